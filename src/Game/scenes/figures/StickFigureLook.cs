using Platform;

namespace Game.SceneData.Figures;

/// <summary>The colours and build of a stick figure.</summary>
public sealed record StickFigureLook(Color limbs, Color torso, Color head, Color eyes)
{
    /// <summary>Radius of the arms in world units; legs are a little thicker.</summary>
    public float limbRadius { get; init; } = 0.14f;

    /// <summary>The player's figure: blue.</summary>
    public static StickFigureLook Player => new(new Color(0.2f, 0.5f, 1f), new Color(0.12f, 0.35f, 0.9f), new Color(0.3f, 0.6f, 1f), new Color(0.06f, 0.06f, 0.1f));

    /// <summary>The opponent's figure: white with a red body.</summary>
    public static StickFigureLook Opponent => new(new Color(0.97f, 0.97f, 0.97f), new Color(0.92f, 0.16f, 0.16f), new Color(0.98f, 0.98f, 0.98f), new Color(0.06f, 0.06f, 0.1f));
}
