using System.Collections;
using System.Numerics;
using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// The opponent search screen: a cycling picture and counting dots while a column of opponent portraits scrolls up
/// like a slot machine, slowing for its last five steps. The name shown last and the colour named by the last
/// portrait's sprite become the opponent's identity, which outlives the scene; the found opponent stays on screen for a
/// moment, then the battle of the stored level loads. Once it has run for a moment, a click or a key skips the search
/// to the opponent it would have found.
/// </summary>
public sealed class Loading : Component
{
    /// <summary>The opponent names the search picks from, in their stored order.</summary>
    public static readonly IReadOnlyList<string> OpponentNames = new[]
    {
        "Noah", "Oliver", "George", "Leo", "Theo", "Arthur", "Freddie", "Harry", "Charlie", "Jack", "Archie", "Oscar",
        "Henry", "Alfie", "Jacob", "Finley", "Teddy", "Tommy", "Thomas", "Lucas", "Roman", "Arlo", "Isaac", "Max",
        "Theodore", "Elijah", "Albie", "Mason", "Logan", "Joshua", "Harrison", "James", "William", "Ethan", "Reuben",
        "Reggie", "Rory", "Alexander", "Louie", "Luca", "Hunter", "Ezra", "Ronnie", "Sebastian", "Adam", "Hugo", "Jude",
        "Hudson", "Dylan", "Alex", "Zachary", "Jaxon", "Joseph", "Benjamin", "Edward", "Grayson", "Ollie", "Oakley",
        "Toby", "Louis", "Riley", "Caleb", "Daniel", "Rowan", "Carter", "Ellis", "Chester", "Blake", "Bobby", "Frankie",
        "Finn", "Jackson", "Liam", "Harvey", "Jake", "Jenson", "Lewis", "Elliot", "Kai", "Nathan", "Samuel", "Albert",
        "Elliott", "Jasper", "Eli", "Cody", "Myles", "Ryan", "Ralph", "Michael", "Yusuf", "Jayden", "Stanley", "Matthew",
        "Brody", "Gabriel", "Jesse", "Felix", "Leon", "David",
    };

    /// <summary>The colour names of the portraits' sprites, with their colours.</summary>
    public static readonly IReadOnlyDictionary<string, Color> EnemyColors = new Dictionary<string, Color>
    {
        ["Pink"] = new(1f, 0f, 0.834f, 1f),
        ["Red"] = new(1f, 0f, 0f, 1f),
        ["Blue"] = new(0f, 0.5114f, 1f, 1f),
        ["Purple"] = new(0.5294f, 0.1019f, 1f, 1f),
        ["Yellow"] = new(1f, 0.7786f, 0f, 1f),
        ["Orange"] = new(1f, 0.36f, 0f, 1f),
    };

    /// <summary>Canvas units the column moves up in one step, and the distance between portraits.</summary>
    public const float StepHeight = 400f;

    /// <summary>Seconds one scroll step takes.</summary>
    public const float ScrollSeconds = 0.15f;

    /// <summary>Seconds between frames of the cycling picture and the dots.</summary>
    public const float FrameSeconds = 0.2f;

    /// <summary>The pause between the last five steps.</summary>
    public const float SlowWaitTime = 0.75f;

    /// <summary>How many steps at the end take the slow pause.</summary>
    public const int SlowSteps = 5;

    /// <summary>The fewest steps a search takes, and one more than the most.</summary>
    public const int MinSteps = 30, MaxStepsExclusive = 50;

    /// <summary>Seconds the found opponent shows before the battle loads, so that the player sees whom they fight.</summary>
    public const float FoundSeconds = 1f;

    /// <summary>Seconds of searching after which a click or a key skips to the found opponent.</summary>
    public const float SkipAfterSeconds = 1f;

    /// <summary>What the hint line says once the search can be skipped.</summary>
    public const string SkipHint = "Click or press Space to skip";

    private static (string name, Color color)? _player2Data;

    public Image searchingImg = null!;
    public Image globalImg = null!;
    public Sprite[] globalSprites = [];
    public int globalSprtIndex;
    public Label dotsTxt = null!;
    public Image player2Img = null!;
    public Label player2Txt = null!;
    public Sprite searchedSprite = null!;
    public RectTransform moveUP = null!;
    public RectTransform[] playersList = [];
    public int playerIndex;
    public float piY = -800f;
    public string[] randomNames = [.. OpponentNames];
    public int player2NamesIndex;
    public float waitTime = 0.25f;

    /// <summary>The hint line, which tells how to skip once the search can be skipped; optional.</summary>
    public Label? skipTxt;

    /// <summary>
    /// The opponent's name and colour. A battle started without a search gets a name drawn from
    /// <see cref="OpponentNames"/> at first use, and white.
    /// </summary>
    public static (string name, Color color) player2Data
    {
        get => _player2Data ??= (OpponentNames[Rand.Range(0, OpponentNames.Count)], Color.White);
        set => _player2Data = value;
    }

    /// <summary>Forgets the identity, so that the next read draws a fresh default (a new run of the game).</summary>
    public static void ClearPlayer2Data() => _player2Data = null;

    /// <summary>The number of scroll steps this search takes, drawn when it starts.</summary>
    public int steps { get; private set; }

    /// <summary>Whether the opponent has been found (the search is over and the battle is about to load).</summary>
    public bool found { get; private set; }

    private int _stepsDone;
    private float _startY, _searched;
    private string _hint = "";

    protected override void Start()
    {
        _startY = moveUP.anchoredPosition.Y;
        if (skipTxt != null) _hint = skipTxt.text;
        InvokeRepeating(nameof(ChangeGlobalImgSprites), 0f, FrameSeconds);
        StartCoroutine(SearchingForEnemy());
    }

    protected override void Update()
    {
        if (found) return;
        _searched += Time.deltaTime;
        bool skippable = _searched >= SkipAfterSeconds;
        if (skipTxt != null) skipTxt.text = skippable ? SkipHint : _hint;
        if (skippable && (Input.pointerPressed || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))) Skip();
    }

    /// <summary>
    /// Ends the search at once on the opponent the whole search would have found: the remaining steps complete
    /// without their scrolling and pauses, drawing the same names and portraits in the same order.
    /// </summary>
    public void Skip()
    {
        if (found || steps == 0) return;
        StopAllCoroutines();
        Tweens.Kill(moveUP);
        moveUP.anchoredPosition = moveUP.anchoredPosition with { Y = _startY + steps * StepHeight };
        while (!found) StepDone(_stepsDone);
    }

    /// <summary>One frame of the cycling picture and of the dots.</summary>
    public void ChangeGlobalImgSprites()
    {
        if (globalSprites.Length > 0)
        {
            globalImg.sprite = globalSprites[globalSprtIndex];
            globalSprtIndex = (globalSprtIndex + 1) % globalSprites.Length;
        }
        dotsTxt.text = dotsTxt.text.Length switch
        {
            1 => "..",
            2 => "...",
            _ => ".",
        };
    }

    /// <summary>The scrolling search: each step moves the column up by one portrait, and the last five pause longer.</summary>
    public IEnumerator SearchingForEnemy()
    {
        steps = Rand.Range(MinSteps, MaxStepsExclusive);
        for (int i = 0; i < steps; i++)
        {
            if (i == steps - SlowSteps) waitTime = SlowWaitTime;
            int step = i;
            var at = moveUP.anchoredPosition;
            moveUP.TweenAnchoredPosition(new Vector2(at.X, at.Y + StepHeight), ScrollSeconds)
                .SetEase(Ease.Flash)
                .OnComplete(() => StepDone(step));
            yield return new WaitForSeconds(waitTime);
        }
    }

    // The portrait that scrolled out at the top goes back below the others, so that the column never runs out. The
    // last step names the opponent before it ends the search, so that the name and portrait shown last are the ones
    // the battle fights.
    private void StepDone(int step)
    {
        _stepsDone = step + 1;
        piY -= StepHeight;
        playersList[playerIndex].anchoredPosition = new Vector2(0, piY);
        playerIndex = (playerIndex + 1) % playersList.Length;
        randomNames = randomNames.ShuffleTheArray();
        player2NamesIndex = (player2NamesIndex + 1) % randomNames.Length;
        string name = randomNames[player2NamesIndex];
        player2Txt.text = name;
        var portrait = playersList[playerIndex].GetComponent<Image>();
        player2Data = (name, GetEnemyColor(portrait?.sprite?.name ?? ""));
        if (step == steps - 1) FoundOpponent();
    }

    /// <summary>Ends the search: the found state shows, and the battle scene of the stored level loads a moment later.</summary>
    public void FoundOpponent()
    {
        found = true;
        dotsTxt.text = "...";
        searchingImg.SetNativeSize();
        searchingImg.sprite = searchedSprite;
        if (skipTxt != null) skipTxt.text = _hint;
        CancelInvoke();
        Invoke(nameof(LoadBattle), FoundSeconds);
    }

    /// <summary>Loads the battle scene of the stored level.</summary>
    public void LoadBattle() => GameEssentials.instance?.sl.LoadNextScene(() => { });

    /// <summary>The colour a portrait's sprite name stands for; white for any name not in the table.</summary>
    public static Color GetEnemyColor(string colorname) =>
        EnemyColors.TryGetValue(colorname, out var color) ? color : Color.White;
}
