using System.Numerics;
using Game.SceneData.Stage;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>The pieces every showcase stages with: the crack a landing leaves in the ground and the eye beams with their hit sparks.</summary>
public static class ShowcaseProps
{
    private const int CrackPixels = 256;

    /// <summary>A dark star of cracks lying flat on the ground, invisible until a landing fades it in.</summary>
    public static SpriteRenderer Crack()
    {
        var o = new SceneObject("Crack");
        o.transform.eulerAngles = new Vector3(90, 0, 0);
        var crack = o.AddComponent<SpriteRenderer>();
        crack.sprite = new Sprite(CrackTexture());
        crack.billboard = false;
        crack.size = new Vector2(3.4f, 3.4f);
        crack.color = new Color(1, 1, 1, 0);
        return crack;
    }

    /// <summary>An eye beam: a glowing line (no points until it fires) with a glow at child 0 and its hit sparks at child 1.</summary>
    public static LineRenderer Beam(string name, Color core)
    {
        var o = new SceneObject(name);
        var line = o.AddComponent<LineRenderer>();
        line.startWidth = 0.15f;
        line.endWidth = 0.1f;
        line.startColor = core;
        line.endColor = core;
        line.positionCount = 0;
        StageEffects.Sparks(name + " Glow", o.transform).rateOverTime = 0;
        StageEffects.Sparks(name + " Hit", o.transform);
        return line;
    }

    /// <summary>A point that moves with a bone, at <paramref name="local"/> in its frame.</summary>
    public static Transform Point(string name, Transform bone, Vector3 local)
    {
        var o = new SceneObject(name, bone);
        o.transform.localPosition = local;
        return o.transform;
    }

    // Seven jagged cracks from the middle, each forking once, drawn the same every time.
    private static Texture CrackTexture()
    {
        var t = new Texture(CrackPixels, CrackPixels, "Crack");
        var ink = new Color(0.16f, 0.12f, 0.1f, 0.9f);
        const float c = CrackPixels / 2f;
        for (int ray = 0; ray < 7; ray++)
        {
            float angle = ray * MathF.Tau / 7 + 0.3f * MathF.Sin(ray * 2.1f);
            var p = new Vector2(c, c);
            for (int step = 0; step < 22; step++)
            {
                angle += 0.35f * MathF.Sin(ray * 3.7f + step * 1.9f);
                var next = p + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 5f;
                Stroke(t, p, next, step < 8 ? 3 : step < 16 ? 2 : 1, ink);
                if (step == 9) Stroke(t, next, next + new Vector2(MathF.Cos(angle + 0.8f), MathF.Sin(angle + 0.8f)) * 22f, 1, ink);
                p = next;
            }
        }
        t.Apply();
        return t;
    }

    private static void Stroke(Texture t, Vector2 from, Vector2 to, int width, Color ink)
    {
        for (float s = 0; s <= 1; s += 0.1f)
        {
            var at = Vector2.Lerp(from, to, s);
            for (int dx = -width / 2; dx <= width / 2; dx++)
                for (int dy = -width / 2; dy <= width / 2; dy++)
                {
                    int x = (int)at.X + dx, y = (int)at.Y + dy;
                    if (x >= 0 && y >= 0 && x < t.width && y < t.height) t.SetPixel(x, y, ink);
                }
        }
    }
}
