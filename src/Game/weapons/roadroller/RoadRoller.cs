using System.Numerics;
using Game.Battle;
using Game.Screens;
using Platform;

namespace Game.WeaponKits;

/// <summary>
/// The road roller that flattens the victim: it rolls in from the attacker's side with the attacker riding on top,
/// swaps the victim for a flat paper figure, and the gust that blows that figure away ends the battle.
/// </summary>
public sealed class RoadRoller : Component
{
    public int damageRate;
    public Transform target = null!;
    public SceneObject[] buildings = Array.Empty<SceneObject>();
    public SceneObject playerOnTop = null!;
    public SceneObject enemyOnTop = null!;
    public ParticleEffect blowEffect = null!;
    public AnimationCurve paperAnimationCurve = null!;
    public SceneObject characterBottom = null!;
    public SceneObject characterTop = null!;
    public WeaponsHolder wh = null!;
    public PlayersManager pm = null!;

    /// <summary>Seconds of real time the roll lasts; the rumble stops a little before.</summary>
    private const float RollSeconds = 18f, RumbleSeconds = 15f;

    /// <summary>Seconds of real time the flat figure lies before the gust, the gust's lead and the flight.</summary>
    private const float LieSeconds = 5f, GustLeadSeconds = 0.5f, FlightSeconds = 10f, FlutterSeconds = 5f;

    protected override void Awake() => pm = PlayersManager.instance;

    /// <summary>Sets the scene for the side that uses the roller and starts the roll over the victim and on past it.</summary>
    public void GetRoadRollerReady(WeaponsHolder wh)
    {
        this.wh = wh;
        bool byPlayer = wh == pm.playerWH;
        float offset;
        SceneObject rider, other;
        EmojiManager.instance?.PlaceAndPlayEmojiEffect(!byPlayer, Vector3.Zero, EmojiTypes.EmojiSadCry);
        if (byPlayer)
        {
            target = pm.enemyCM.transform;
            pm.enemyAC.currentAnimState = AnimationStates.CrawlBack;
            blowEffect.transform.position = new Vector3(1f, 0.68f, -3.1f);
            transform.position = new Vector3(-12.45f, 3.1f, 0f);
            transform.eulerAngles = Vector3.Zero;
            (offset, rider, other) = (8f, playerOnTop, enemyOnTop);
        }
        else
        {
            target = pm.playerCM.transform;
            pm.playerAC.currentAnimState = AnimationStates.CrawlBack;
            pm.enemyCM.shadowObj.SetActive(false);
            blowEffect.transform.position = new Vector3(-1f, 0.68f, -3.1f);
            transform.position = new Vector3(12.45f, 3.1f, 0f);
            transform.eulerAngles = new Vector3(0f, 180f, 0f);
            (offset, rider, other) = (-8f, enemyOnTop, playerOnTop);
        }
        transform.TweenPosition(target.position + new Vector3(offset, 3.1f, -0.1f), RollSeconds).SetEase(Ease.Flash);
        rider.SetActive(true);
        other.SetActive(false);
        CharacterHandler(rider);
        Tweens.DelayedCall(RumbleSeconds, () => BattleAudio.Stop("RoadRolling"));
        pm.arrow.sceneObject.SetActive(false);
        foreach (var building in buildings) building.SetActive(true);
        BattleAudio.Play("RoadRolling");
    }

    /// <summary>Picks the rider and the flat figure inside the rider figure by the opponent's kind of figure; other kinds keep the scene's.</summary>
    public void CharacterHandler(SceneObject temp)
    {
        var figure = temp.transform;
        switch (pm.enemyCM.characterType)
        {
            case CharacterType.Girls:
                characterTop = figure.GetChild(2).sceneObject;
                characterBottom = figure.GetChild(3).sceneObject;
                // Each copy looks like the side it stands for: the one who rides on top, the other flattened.
                bool playerRides = temp == playerOnTop;
                CopyLook(characterTop, playerRides ? pm.playerCM : pm.enemyCM);
                CopyLook(characterBottom, playerRides ? pm.enemyCM : pm.playerCM);
                figure.GetChild(0).sceneObject.SetActive(false);
                figure.GetChild(1).sceneObject.SetActive(false);
                break;
            case CharacterType.StickMan or CharacterType.Humanoid:
                characterTop = figure.GetChild(0).sceneObject;
                characterBottom = figure.GetChild(1).sceneObject;
                figure.GetChild(2).sceneObject.SetActive(false);
                figure.GetChild(3).sceneObject.SetActive(false);
                break;
        }
    }

    /// <summary>Swaps the victim for its flat figure, blows that away like paper, and ends the battle when it falls.</summary>
    public void ScaleAllRigiBodies(Transform body)
    {
        characterBottom.SetActive(true);
        body.sceneObject.SetActive(false);
        characterBottom.transform.SetParent(null, worldPositionStays: true);
        var paper = characterBottom.transform;
        Tweens.DelayedCall(LieSeconds, () =>
        {
            EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiSadCry);
            blowEffect.Play();
            paper.TweenPosition(20f * (Vector3.UnitZ + new Vector3(0f, 0.25f, 0f)), FlightSeconds)
                .SetDelay(GustLeadSeconds).SetEase(paperAnimationCurve).OnComplete(Fall);
            // It flutters like paper all the way.
            paper.TweenRotation(new Vector3(-120f, -180f, 90f), FlutterSeconds)
                .SetDelay(GustLeadSeconds).SetEase(paperAnimationCurve).SetLoops(-1, LoopType.Yoyo);
        });
    }

    // The flight is over: the paper drops, the health bar shows the blow, and the battle ends for the roller's side.
    private void Fall()
    {
        characterBottom.AddComponent<RigidBody>();
        bool byEnemy = wh == pm.enemyWH;
        (byEnemy ? pm.playerCM : pm.enemyCM).ReduceHealth(damageRate);
        if (byEnemy) UIManager.instance!.ActivateLF();
        else UIManager.instance!.ActivateLC();
    }

    private static void CopyLook(SceneObject figure, CharacterManager from)
    {
        var look = figure.GetComponent<RandomGirlCharacter>();
        var source = from.GetComponentInChildren<RandomGirlCharacter>(includeInactive: true);
        if (look == null || source == null) return;
        look.hairIndex = source.hairIndex;
        look.CharactersIndex = source.CharactersIndex;
    }
}
