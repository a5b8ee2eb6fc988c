using System.Globalization;
using Game.Services;
using Game.Services.Analytics;
using Game.Wheel;
using Platform;

namespace Game.Screens;

/// <summary>Shows exactly one of the battle scene's four screens and reports the level's start, completion and failure.</summary>
public sealed class UIManager : SingletonInstance<UIManager>
{
    public InGame ig = null!;
    public LevellFail lf = null!;
    public ShopManager sm = null!;
    public LevelComplete lc = null!;
    public WeaponWheelManager wwm = null!;

    protected override void Start() => GAScript.Instance?.LevelStart(LevelName());

    public void ActivateShopManager() => Show(sm);

    public void ActivateInGame() => Show(ig);

    public void ActivateLC()
    {
        Show(lc);
        GameEssentials.instance!.shm.PlayAudio("LevelComplete");
        GAScript.Instance?.LevelCompleted(LevelName());
    }

    public void ActivateLF()
    {
        Show(lf);
        GameEssentials.instance!.shm.PlayAudio("LevelFail");
        GAScript.Instance?.LevelFail(LevelName());
    }

    // A scene may leave out a screen it does not use (a showcase has no shop); the others still switch.
    private void Show(Component screen)
    {
        foreach (var s in new Component[] { sm, ig, lc, lf })
            if (IsAlive(s)) s.sceneObject.SetActive(ReferenceEquals(s, screen));
    }

    private static string LevelName() => GameEssentials.instance!.sd.GetLevelNumber().ToString(CultureInfo.InvariantCulture);
}
