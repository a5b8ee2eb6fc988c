using Platform;

namespace Game.SceneData.Figures;

/// <summary>The colours of a humanoid: skin, the shirt (which takes the wearer's colour), trousers, shoes and hair.</summary>
public sealed record HumanoidLook(Color skin, Color shirt, Color trousers, Color shoes, Color hair)
{
    /// <summary>The player: a blue shirt, jeans and brown hair.</summary>
    public static HumanoidLook Player => new(new Color(0.96f, 0.78f, 0.62f), new Color(0.16f, 0.42f, 0.92f),
        new Color(0.22f, 0.27f, 0.42f), new Color(0.2f, 0.16f, 0.14f), new Color(0.36f, 0.22f, 0.12f));

    /// <summary>The opponent: a red shirt (the search's colour replaces it), dark trousers and black hair.</summary>
    public static HumanoidLook Opponent => new(new Color(0.82f, 0.6f, 0.45f), new Color(0.9f, 0.18f, 0.16f),
        new Color(0.25f, 0.24f, 0.26f), new Color(0.12f, 0.1f, 0.1f), new Color(0.1f, 0.09f, 0.1f));
}
