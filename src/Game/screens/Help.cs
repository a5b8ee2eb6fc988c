using Platform;

namespace Game;

/// <summary>Tutorial hints of the first levels: an animated hand shows how to drag for an aim.</summary>
public sealed class Help : SingletonInstance<Help>
{
    public Image helpBg = null!;
    public SceneObject aimLRObj = null!;
    public SceneObject aimUDObj = null!;
    public SceneObject spinWheelObj = null!;
    public Image handAimLRImg = null!;
    public Image handAimUDImg = null!;
    public GameEssentials ge = null!;

    public void ActivateAimObj(bool IsDragUp) { }

    public void DeactiveHelp() { }

    public void ActivateSpinWheelHelp() { }
}
