using Game.Screens;
using Game.Services;
using Platform;

namespace Game.Showcase;

/// <summary>
/// Frames a showcase as a film: a title card that fades after its first seconds, and an end card ("Play again" /
/// "Back") when the showcase is over or when the viewer skips with Esc or a click.
/// </summary>
public sealed class ShowcaseFilm : SingletonInstance<ShowcaseFilm>
{
    /// <summary>Seconds the title stays, and how long it takes to fade.</summary>
    public const float TitleSeconds = 2.2f, FadeSeconds = 0.5f;

    public CanvasGroup titleCard = null!;
    public CanvasGroup endCard = null!;
    public Button playAgainBtn = null!;
    public Button backBtn = null!;

    /// <summary>True once the end card shows.</summary>
    public bool ended;

    private PauseMenu? _pause;

    protected override void Start()
    {
        endCard.sceneObject.SetActive(false);
        Fade(titleCard, 0f).SetDelay(TitleSeconds).OnComplete(() => titleCard.sceneObject.SetActive(false));
        playAgainBtn.onClick.AddListener(() => GameEssentials.instance!.sl.LoadSameScene());
        backBtn.onClick.AddListener(() => GameEssentials.instance!.sl.LoadSceneByInt(0));
        // Esc skips the film here, so the pause menu waits until the scene is left.
        _pause = SceneObject.FindObjectOfType<PauseMenu>(includeInactive: true);
        Pausing(false);
    }

    protected override void Update()
    {
        if (!ended && (Input.GetKeyDown(Key.Escape) || Input.pointerPressed)) ShowEndCard(0f);
    }

    protected override void OnDestroy()
    {
        if (IsAlive(_pause)) Pausing(true);
    }

    private void Pausing(bool on)
    {
        if (_pause == null) return;
        _pause.enabled = on;
        if (IsAlive(_pause.pauseBtn)) _pause.pauseBtn.sceneObject.SetActive(on);
    }

    private static Tween Fade(CanvasGroup card, float alpha) => Tweens.To(card, () => card.alpha, a => card.alpha = a, alpha, FadeSeconds);

    /// <summary>Shows the end card after <paramref name="afterSeconds"/> of game time; the film goes on underneath if it was skipped.</summary>
    public void ShowEndCard(float afterSeconds)
    {
        if (ended) return;
        ended = true;
        Tweens.Kill(titleCard);
        titleCard.sceneObject.SetActive(false);
        endCard.alpha = 0;
        Invoke(() =>
        {
            endCard.sceneObject.SetActive(true);
            Fade(endCard, 1f);
        }, afterSeconds);
    }
}
