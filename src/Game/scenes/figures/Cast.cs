using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>The figures of one stage: their kind, and how the player's and the opponent's figures are made.</summary>
public sealed class Cast(CharacterType type, Vector3 eyeGlint, Func<string, Transform?, SceneObject> player, Func<string, Transform?, SceneObject> opponent)
{
    public CharacterType type { get; } = type;

    /// <summary>Where the catch-light sits on the right eye, in the head bone's space; the left one mirrors it.</summary>
    public Vector3 eyeGlint { get; } = eyeGlint;

    /// <summary>Makes one side's figure; every call gives the same looks, so that doubles look like the combatant.</summary>
    public SceneObject Figure(bool isPlayer, string name, Transform? parent = null) => (isPlayer ? player : opponent)(name, parent);

    /// <summary>A still copy of a combatant whose clothing shares the combatant's material, so that it wears the colour the battle gives it.</summary>
    public SceneObject Double(bool isPlayer, CharacterManager like, string name, Transform parent)
    {
        var figure = Figure(isPlayer, name, parent);
        Garment.Dress(figure, like.character.material);
        return figure;
    }

    /// <summary>The cast of a stage of the given kind; girls are drawn from the shared random source, each battle anew.</summary>
    public static Cast Of(CharacterType type) => type switch
    {
        CharacterType.Humanoid => new(type, new Vector3(0.11f, 0.37f, 0.3f), (n, p) => HumanoidModel.Build(n, HumanoidLook.Player, p), (n, p) => HumanoidModel.Build(n, HumanoidLook.Opponent, p)),
        CharacterType.Girls => Girls(),
        _ => new(CharacterType.StickMan, new Vector3(0.15f, 0.42f, 0.34f), (n, p) => StickFigureModel.Build(n, StickFigureLook.Player, p), (n, p) => StickFigureModel.Build(n, StickFigureLook.Opponent, p)),
    };

    private static readonly Color[] HairColours =
        [new(0.35f, 0.2f, 0.1f), new(0.95f, 0.78f, 0.38f), new(0.1f, 0.08f, 0.1f), new(0.7f, 0.3f, 0.14f)];

    private static readonly Color[] Skins = [new(1f, 0.84f, 0.72f), new(0.86f, 0.64f, 0.48f), new(0.62f, 0.42f, 0.3f)];

    /// <summary>Girls of the given looks on both sides.</summary>
    public static Cast Girls(GirlLook player, GirlLook opponent) =>
        new(CharacterType.Girls, new Vector3(0.11f, 0.37f, 0.34f), (n, p) => GirlModel.Build(n, player, p), (n, p) => GirlModel.Build(n, opponent, p));

    // The two girls never share a body, a hair style or a hair colour, so that they always look different.
    private static Cast Girls()
    {
        int body = Rand.Range(0, GirlModel.Bodies), hair = Rand.Range(0, GirlModel.HairStyles), colour = Rand.Range(0, HairColours.Length);
        int skin = Rand.Range(0, Skins.Length);
        var player = new GirlLook(Skins[skin], new Color(0.25f, 0.5f, 1f), HairColours[colour], new Color(0.95f, 0.95f, 1f), body, hair);
        var opponent = new GirlLook(Skins[(skin + Rand.Range(0, Skins.Length)) % Skins.Length], new Color(0.92f, 0.2f, 0.4f),
            HairColours[(colour + 1 + Rand.Range(0, HairColours.Length - 1)) % HairColours.Length], new Color(0.35f, 0.15f, 0.2f),
            (body + 1 + Rand.Range(0, GirlModel.Bodies - 1)) % GirlModel.Bodies, (hair + 1 + Rand.Range(0, GirlModel.HairStyles - 1)) % GirlModel.HairStyles);
        return Girls(player, opponent);
    }
}
