using Game.Battle;
using Platform;

namespace Game.Screens;

/// <summary>
/// Says whose turn it is while it lasts ("Your turn", or the opponent's name), and clears the turn's weapon label
/// when the turn passes, so that it never names the last turn's weapon: the player's turn opens with the spin prompt,
/// the opponent's with an empty label until its wheel stops.
/// </summary>
public sealed class TurnCue : Component
{
    public const string YourTurn = "Your turn";
    public const string SpinPrompt = "Spin the wheel!";

    public InGame hud = null!;
    public Label turnTxt = null!;

    /// <summary>The cue's colour in the player's turn and in the opponent's.</summary>
    public Color playerTurnColor, enemyTurnColor;
    public PlayersManager? pm;

    // Before the first turn passes the player plays, with no side stored yet.
    private bool? playerShown;

    protected override void Start() => pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true);

    protected override void Update()
    {
        if (pm == null) return;
        bool playerTurn = pm.whosTurn != TurnBase.Enemy;
        if (playerShown != playerTurn)
        {
            bool passed = playerShown.HasValue;
            playerShown = playerTurn;
            turnTxt.text = playerTurn ? YourTurn : OpponentTurn(hud.enemyNameTxt.text);
            turnTxt.color = playerTurn ? playerTurnColor : enemyTurnColor;
            if (passed) hud.ChangeWeaponName(playerTurn ? SpinPrompt : "");
        }
    }

    /// <summary>The cue for the opponent's turn: its name, possessive.</summary>
    public static string OpponentTurn(string name) => name.EndsWith('s') ? name + "' turn" : name + "'s turn";
}
