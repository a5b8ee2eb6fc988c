using System.Numerics;
using Platform;

namespace Game.SceneData.Stage;

/// <summary>The stages of the game, each with its own sky, light and scenery, so that levels feel different.</summary>
public static class Stages
{
    /// <summary>A sunny park: a sandy ring, a wooden fence, trees, hills and far mountains under a blue sky.</summary>
    public static StageLook Park => new("Park")
    {
        backdrop = b =>
        {
            Scenery.Fence(b, new Color(0.62f, 0.42f, 0.26f), new Color(0.52f, 0.34f, 0.2f));
            Scenery.Trees(b, new Color(0.48f, 0.32f, 0.19f), new Color(0.27f, 0.6f, 0.28f), new Color(0.18f, 0.48f, 0.26f));
            Scenery.Hills(b, new Color(0.29f, 0.58f, 0.3f), new Color(0.47f, 0.75f, 0.35f));
            Scenery.Mountains(b, new Color(0.62f, 0.7f, 0.84f), new Color(0.93f, 0.95f, 1f));
            Scenery.Clouds(b, Color.White);
        },
    };

    /// <summary>An autumn evening: a low orange sun from the right over golden fields, a stone wall and red-brown trees.</summary>
    public static StageLook Autumn => new("Autumn")
    {
        skyTop = new Color(0.42f, 0.36f, 0.7f),
        skyLow = new Color(1f, 0.72f, 0.45f),
        sunDisc = new Color(1f, 0.85f, 0.5f),
        sunDiscAt = new Vector3(70, 22, 318),
        sunDirection = new Vector3(-1f, -0.8f, 0.6f),
        sunColor = new Color(1f, 0.82f, 0.62f),
        ambient = new Color(0.52f, 0.46f, 0.56f),
        grass = new Color(0.74f, 0.66f, 0.3f),
        grassNear = new Color(0.58f, 0.5f, 0.22f),
        ring = new Color(0.78f, 0.6f, 0.42f),
        backdrop = b =>
        {
            Scenery.Wall(b, new Color(0.66f, 0.6f, 0.58f), new Color(0.52f, 0.47f, 0.45f));
            Scenery.Trees(b, new Color(0.38f, 0.24f, 0.16f), new Color(0.86f, 0.42f, 0.16f), new Color(0.62f, 0.26f, 0.14f));
            Scenery.Hills(b, new Color(0.5f, 0.42f, 0.3f), new Color(0.72f, 0.6f, 0.3f));
            Scenery.Mountains(b, new Color(0.5f, 0.42f, 0.62f), new Color(0.95f, 0.82f, 0.78f));
            Scenery.Clouds(b, new Color(1f, 0.86f, 0.78f));
        },
    };

    /// <summary>A blossom garden at dusk: a pink and lilac sky, pink trees, a white fence and paper lanterns.</summary>
    public static StageLook Blossom => new("Blossom")
    {
        skyTop = new Color(0.55f, 0.45f, 0.85f),
        skyLow = new Color(1f, 0.78f, 0.86f),
        sunDisc = new Color(1f, 0.93f, 0.85f),
        sunDiscAt = new Vector3(-40, 40, 318),
        sunDirection = new Vector3(0.7f, -1.1f, 0.8f),
        sunColor = new Color(1f, 0.9f, 0.92f),
        ambient = new Color(0.58f, 0.52f, 0.64f),
        grass = new Color(0.5f, 0.78f, 0.5f),
        grassNear = new Color(0.36f, 0.64f, 0.4f),
        ring = new Color(0.93f, 0.66f, 0.74f),
        backdrop = b =>
        {
            Scenery.Fence(b, new Color(0.95f, 0.93f, 0.96f), new Color(0.85f, 0.82f, 0.88f));
            Scenery.Lanterns(b, [new Color(1f, 0.55f, 0.6f), new Color(1f, 0.85f, 0.45f), new Color(0.7f, 0.6f, 1f)]);
            Scenery.Trees(b, new Color(0.45f, 0.3f, 0.28f), new Color(1f, 0.7f, 0.82f), new Color(0.92f, 0.56f, 0.74f));
            Scenery.Hills(b, new Color(0.42f, 0.62f, 0.5f), new Color(0.56f, 0.8f, 0.52f));
            Scenery.Clouds(b, new Color(1f, 0.9f, 0.95f));
        },
    };

    /// <summary>A winter field: snow on the ground and the pines, a grey-blue sky and a cold, high light.</summary>
    public static StageLook Winter => new("Winter")
    {
        skyTop = new Color(0.45f, 0.6f, 0.8f),
        skyLow = new Color(0.88f, 0.92f, 0.97f),
        sunDisc = new Color(1f, 1f, 0.94f),
        sunDiscAt = new Vector3(30, 95, 318),
        sunDirection = new Vector3(-0.3f, -1.4f, 0.8f),
        sunColor = new Color(0.92f, 0.95f, 1f),
        ambient = new Color(0.5f, 0.55f, 0.66f),
        grass = new Color(0.86f, 0.9f, 0.96f),
        grassNear = new Color(0.74f, 0.8f, 0.9f),
        // A frozen pond, darker than the snow, so that a white figure reads against it.
        ring = new Color(0.48f, 0.62f, 0.78f),
        backdrop = b =>
        {
            Scenery.Fence(b, new Color(0.45f, 0.32f, 0.24f), new Color(0.38f, 0.27f, 0.2f));
            Scenery.Trees(b, new Color(0.36f, 0.26f, 0.2f), new Color(0.2f, 0.4f, 0.3f), new Color(0.14f, 0.36f, 0.28f), Color.White);
            Scenery.Hills(b, new Color(0.62f, 0.7f, 0.82f), new Color(0.78f, 0.84f, 0.92f));
            Scenery.Mountains(b, new Color(0.55f, 0.62f, 0.76f), Color.White);
            Scenery.Clouds(b, new Color(0.94f, 0.95f, 0.98f));
        },
    };

    /// <summary>A plain green stage with a low wall and hills.</summary>
    public static StageLook Plain => new("Plain")
    {
        skyTop = new Color(0.33f, 0.6f, 0.93f),
        skyLow = new Color(0.78f, 0.9f, 0.98f),
        sunDirection = new Vector3(1f, -1.3f, 0.6f),
        sunColor = new Color(1f, 0.93f, 0.8f),
        ambient = new Color(0.5f, 0.52f, 0.6f),
        grass = new Color(0.42f, 0.74f, 0.32f),
        grassNear = new Color(0.3f, 0.6f, 0.24f),
        ring = new Color(0.56f, 0.76f, 0.36f),
        backdrop = b =>
        {
            Scenery.Wall(b, new Color(0.78f, 0.7f, 0.6f), new Color(0.62f, 0.55f, 0.47f));
            Scenery.Hills(b, new Color(0.27f, 0.56f, 0.28f), new Color(0.45f, 0.74f, 0.34f));
            Scenery.Clouds(b, Color.White);
        },
    };
}
