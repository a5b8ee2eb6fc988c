using Platform;

namespace Game;

/// <summary>Shows exactly one of the battle scene's four screens.</summary>
public sealed class UIManager : SingletonInstance<UIManager>
{
    public InGame ig = null!;
    public LevellFail lf = null!;
    public ShopManager sm = null!;
    public LevelComplete lc = null!;
    public WeaponWheelManager wwm = null!;

    public void ActivateShopManager() => Show(sm);

    public void ActivateInGame() => Show(ig);

    public void ActivateLC() => Show(lc);

    public void ActivateLF() => Show(lf);

    private void Show(Component screen)
    {
        foreach (Component s in new Component[] { sm, ig, lc, lf })
            if (s != null) s.sceneObject.SetActive(s == screen);
    }
}
