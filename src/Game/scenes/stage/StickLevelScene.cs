using System.Numerics;
using Game.Battle;
using Game.SceneData.Artwork;
using Game.SceneData.Figures;
using Game.SceneData.Hud;
using Game.SceneData.Shared;
using Game.Showcase;
using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>
/// The battle scenes, one builder for every stage and kind of figure. Objects are made in the order their components must be created in: the services
/// first (everything fetches them), then the stage, the effects and the canvas with its scene singletons, the two
/// combatants, and last the battle manager, which wires the battle when it is created and reads all the others.
/// </summary>
public static class StickLevelScene
{
    /// <summary>The player's object: its name holds "Left", which makes it the player's side.</summary>
    public const string PlayerName = "PlayerLeft";

    /// <summary>The opponent's object.</summary>
    public const string EnemyName = "EnemyRight";

    /// <summary>The first stage: stick figures in the park.</summary>
    public static void Build(World world) => GameScenes.Levels[0].Build(world);

    /// <summary>A battle on the given stage between figures of the given kind, opening with the forced spin when asked.</summary>
    public static Action<World> Stage(StageLook stage, CharacterType type, bool openingSpin = false) => _ => Build(stage, Cast.Of(type), openingSpin);

    private static void Build(StageLook stage, Cast cast, bool openingSpin)
    {
        GameEssentialsBuilder.Build();
        var camera = StageBuilder.Build(stage);
        camera.sceneObject.AddComponent<CameraShake>().camTransform = camera.transform;
        var effects = EffectsRig.BuildEffects();
        EffectsRig.BuildEmoji();
        var screens = BattleCanvas.Build();
        var arrow = TurnArrow();

        var controller = StickFigureAnimations.Shared;
        var player = CombatantBuilder.Build(PlayerName, cast, isPlayer: true, -3, 90, controller);
        var enemy = CombatantBuilder.Build(EnemyName, cast, isPlayer: false, 3, 270, controller);
        enemy.root.AddComponent<EnemyController>();
        // One road roller serves both sides: the victim's reaction finds it by type.
        var roadRoller = RoadRollerKit.Actor(cast, player.cm, enemy.cm);
        WeaponActors.Build(player, isPlayer: true, roadRoller, (name, parent) => cast.Double(false, enemy.cm, name, parent));
        WeaponActors.Build(enemy, isPlayer: false, roadRoller, (name, parent) => cast.Double(true, player.cm, name, parent));

        var pm = new SceneObject("PlayersManager").AddComponent<PlayersManager>();
        pm.arrow = arrow;
        pm.player = player.root;
        pm.enemy = enemy.root;
        pm.totalWeapons = WeaponCatalogue.Create();
        pm.wwm = screens.wheel;
        foreach (var c in new[] { player, enemy })
        {
            c.cm.pm = pm;
            c.cm.effects = effects;
            c.cm.uiManager = screens.uiManager;
            c.cm.wwm = screens.wheel;
        }
        if (openingSpin) OpeningSpin(player.root, enemy.root);
    }

    private static void OpeningSpin(SceneObject player, SceneObject enemy)
    {
        var opening = new SceneObject("StickMan").AddComponent<StickMan>();
        opening.leftPlayer = player;
        opening.rightPlayer = enemy;
    }

    // Beside the side to play at hip height, pointing at it; drawn upright in the stage's plane.
    private static SpriteRenderer TurnArrow()
    {
        var o = new SceneObject("Arrow");
        o.transform.position = new Vector3(-3.75f, 0.825f, 0);
        var arrow = o.AddComponent<SpriteRenderer>();
        arrow.sprite = new Sprite(ArrowUp);
        arrow.size = new Vector2(0.7f, 0.7f);
        arrow.billboard = false;
        return arrow;
    }

    // The arrow is drawn pointing down; the battle turns it by its right angle from pointing up. Flipped when its
    // pixels are first read, so that a run without a window neither paints nor flips it; one for every level, as art is.
    private static readonly Texture ArrowUp = UpsideDown(UiArt.TurnArrow);

    private static Texture UpsideDown(Texture t) => new(t.width, t.height, t.name + " up", () =>
    {
        int row = t.width * 4;
        var flipped = new Texture(t.width, t.height, t.name + " up");
        Span<byte> source = t.pixels, target = flipped.pixels;
        for (int y = 0; y < t.height; y++)
            source.Slice(y * row, row).CopyTo(target.Slice((t.height - 1 - y) * row, row));
        return flipped;
    });
}
