using System.Collections;
using System.Globalization;
using Game.Battle;
using Game.Services;
using Game.Wheel;
using Platform;

namespace Game.Screens;

/// <summary>
/// The battle head-up display: health bars and texts, names, XP and the turn's weapon name. Every hit shows here: the
/// health text counts down, the bar flashes white, takes the colour of the health left and shrinks.
/// </summary>
public sealed class InGame : Component
{
    /// <summary>Seconds that a count-down of the health text lasts, whatever the damage.</summary>
    private const float CountDownSeconds = 0.2f;

    public int totalXP;
    public Image playerHealthBarImg = null!;
    public Image enemyHealthBarImg = null!;
    public Label playerHealthTxt = null!;
    public Label enemyHealthTxt = null!;
    public Label playerNameTxt = null!;
    public Label enemyNameTxt = null!;
    public Label xpTxt = null!;
    public Label weaponSelectedTxt = null!;
    public WeaponWheelManager wwm = null!;
    public UIManager uiManager = null!;
    public GameEssentials gameEssentials = null!;

    protected override void Awake() => gameEssentials = SceneObject.FindObjectOfType<GameEssentials>()!;

    // Shown again after the shop, it shows the XP the purchases left.
    protected override void OnEnable()
    {
        totalXP = gameEssentials.sd.GetTotalXP();
        xpTxt.text = totalXP.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Names the turn's weapon under the stage; the pill round the name shows only while it names something.</summary>
    public void ChangeWeaponName(string swn)
    {
        weaponSelectedTxt.text = ShownNames.Of(swn);
        weaponSelectedTxt.transform.parent?.sceneObject.SetActive(swn.Length > 0);
    }

    /// <summary>
    /// Lowers <paramref name="health"/> by <paramref name="val"/>, never below 0, on the bar of the player or the opponent:
    /// the text counts down, the bar flashes white for 0.8 s and then takes its band colour, and its fill shrinks in 0.2 s.
    /// </summary>
    public void ReduceHealth(int val, ref int health, bool isPlayer)
    {
        var bar = Lower(val, ref health, isPlayer);
        var band = HealthBand.For(health);
        bar.TweenColor(Color.White, 0.1f).SetEase(Ease.Flash).SetLoops(8, LoopType.Yoyo)
            .OnComplete(() => bar.TweenColor(band, 0.2f));
    }

    /// <summary>The same as <see cref="ReduceHealth"/> without the flash and the colour change, for the scripted showcases.</summary>
    public void ReduceHealthForVideo(int val, ref int health, bool isPlayer) => Lower(val, ref health, isPlayer);

    /// <summary>
    /// Counts <paramref name="healthTxt"/> down from <paramref name="start"/> to <paramref name="end"/>, one step every
    /// <paramref name="waitTime"/> seconds, the first at once; it never counts up.
    /// </summary>
    public IEnumerator ScoreUpdater(int start, int end, Label healthTxt, float waitTime)
    {
        // Steps come on schedule even when they are shorter than a frame: those due by a frame are all taken in it.
        double due = world.Time.timeAsDouble;
        while (end < start)
        {
            start--;
            healthTxt.text = Percent(start);
            due += waitTime;
            double wait = due - world.Time.timeAsDouble;
            if (end < start && wait > 0) yield return new WaitForSeconds((float)wait);
        }
    }

    // The common part of both: the new health, its count-down and the bar's fill. Returns the bar.
    private Image Lower(int val, ref int health, bool isPlayer)
    {
        int old = health;
        health = Math.Max(0, health - val);
        var bar = isPlayer ? playerHealthBarImg : enemyHealthBarImg;
        var text = isPlayer ? playerHealthTxt : enemyHealthTxt;
        StartCoroutine(ScoreUpdater(old, health, text, CountDownSeconds / Math.Abs(val)));
        bar.TweenFillAmount(health / 100f, 0.2f).SetEase(Ease.InOutElastic);
        return bar;
    }

    private static string Percent(int health) => health.ToString(CultureInfo.InvariantCulture) + "%";
}
