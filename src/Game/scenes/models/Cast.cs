using Platform;

namespace Game;

/// <summary>The figures of one stage: their kind, and how the player's and the opponent's figures are made.</summary>
public sealed class Cast(CharacterType type, Func<string, Transform?, SceneObject> player, Func<string, Transform?, SceneObject> opponent)
{
    public CharacterType type { get; } = type;

    /// <summary>Makes one side's figure; every call gives the same looks, so that doubles look like the combatant.</summary>
    public SceneObject Figure(bool isPlayer, string name, Transform? parent = null) => (isPlayer ? player : opponent)(name, parent);

    /// <summary>A still copy of a combatant whose clothing shares the combatant's material, so that it wears the colour the battle gives it.</summary>
    public SceneObject Double(bool isPlayer, CharacterManager like, string name, Transform parent)
    {
        var figure = Figure(isPlayer, name, parent);
        Garment.Dress(figure, like.character.material);
        return figure;
    }

    public static Cast Of(CharacterType type) => type switch
    {
        CharacterType.Humanoid => new(type, (n, p) => HumanoidModel.Build(n, HumanoidLook.Player, p), (n, p) => HumanoidModel.Build(n, HumanoidLook.Opponent, p)),
        _ => new(CharacterType.StickMan, (n, p) => StickFigureModel.Build(n, StickFigureLook.Player, p), (n, p) => StickFigureModel.Build(n, StickFigureLook.Opponent, p)),
    };
}
