using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// Tutorial hints of the first levels: an animated hand shows how to drag for an aim, sideways for a throw and up and
/// down for a gun. A scene may have none; its callers then skip the hints.
/// </summary>
public sealed class Help : SingletonInstance<Help>
{
    /// <summary>Anchored x (canvas units) the sideways hand swings to.</summary>
    private const float HandSwingX = 330f;

    /// <summary>Anchored y (canvas units) the up-and-down hand swings to.</summary>
    private const float HandSwingY = -400f;

    public Image helpBg = null!;
    public SceneObject aimLRObj = null!;
    public SceneObject aimUDObj = null!;
    public SceneObject spinWheelObj = null!;
    public Image handAimLRImg = null!;
    public Image handAimUDImg = null!;
    public GameEssentials ge = null!;

    protected override void OnEnable() => ge = GameEssentials.instance!;

    protected override void Start()
    {
        handAimUDImg = Hand(aimUDObj);
        handAimLRImg = Hand(aimLRObj);
    }

    /// <summary>Shows the up-and-down drag hint when <paramref name="IsDragUp"/>, the sideways one otherwise.</summary>
    public void ActivateAimObj(bool IsDragUp)
    {
        var hand = (IsDragUp ? handAimUDImg : handAimLRImg).rectTransform;
        // A hint shown again without being hidden in between keeps one swing, not two fighting ones.
        Tweens.Kill(hand);
        Swing(hand, IsDragUp);
        aimUDObj.SetActive(IsDragUp);
        aimLRObj.SetActive(!IsDragUp);
        spinWheelObj.SetActive(false);
        helpBg.TweenFade(0f, 0.1f).SetEase(Ease.Flash);
        helpBg.sceneObject.SetActive(true);
    }

    /// <summary>Hides every hint; each hand stops where it is and swings on from there next time.</summary>
    public void DeactiveHelp()
    {
        Tweens.Kill(handAimLRImg.rectTransform);
        Tweens.Kill(handAimUDImg.rectTransform);
        aimLRObj.SetActive(false);
        aimUDObj.SetActive(false);
        spinWheelObj.SetActive(false);
        helpBg.sceneObject.SetActive(false);
    }

    /// <summary>The spin hint was meant for a level before the first; the stored levels start at 1, so it never shows.</summary>
    public void ActivateSpinWheelHelp() { }

    private static Image Hand(SceneObject hint) => hint.transform.GetChild(1).sceneObject.GetComponent<Image>()!;

    // Back and forth between the hand's position and the swing's end, until hidden.
    private static void Swing(RectTransform hand, bool upDown)
    {
        var swing = upDown
            ? Tweens.To(hand, () => hand.anchoredPosition.Y, y => hand.anchoredPosition = hand.anchoredPosition with { Y = y }, HandSwingY, 0.5f)
            : Tweens.To(hand, () => hand.anchoredPosition.X, x => hand.anchoredPosition = hand.anchoredPosition with { X = x }, HandSwingX, 0.5f);
        swing.SetEase(Ease.Flash).SetLoops(-1, LoopType.Yoyo);
    }
}
