using Game.Battle;
using Game.SceneData.Figures;
using Platform;

namespace Game.SceneData.Showcase;

/// <summary>
/// The two girls of the girls' showcases, built as battle combatants with fixed looks: on the left a fair girl in a teal
/// skirt with a brown ponytail, on the right a dark-haired girl with pigtails in a coral tutu. No weapon touches them
/// (every hit is scripted), their animators wait for the entrance, and the right girl is hidden until she lands.
/// </summary>
public static class GirlsFigures
{
    /// <summary>Where the left girl waits, off the stage, until she runs in.</summary>
    public const float LeftStartX = -10f;

    private static readonly GirlLook Left = new(new Color(1f, 0.84f, 0.72f), new Color(0.1f, 0.6f, 0.64f), new Color(0.4f, 0.22f, 0.1f), new Color(0.95f, 0.95f, 1f), 0, 0);

    private static readonly GirlLook Right = new(new Color(0.62f, 0.42f, 0.3f), new Color(0.98f, 0.42f, 0.3f), new Color(0.1f, 0.08f, 0.1f), new Color(0.35f, 0.15f, 0.2f), 2, 1);

    public static Cast Cast => Cast.Girls(Left, Right);

    public static Combatant Girl(string name, Cast cast, bool left, AnimatorController controller)
    {
        var c = CombatantBuilder.Build(name, cast, isPlayer: left, left ? LeftStartX : 3, left ? 90 : 270, controller);
        c.root.GetComponent<Animator>()!.enabled = false;
        c.cm.col.enabled = false;
        // Her eye glints and her shadow come and go with her body too, so that nothing of her shows before she lands.
        c.root.GetComponent<BodyVisibility>()!.parts.AddRange([c.cm.leftEye!, c.cm.rightEye!, c.cm.shadowObj.GetComponent<BlobShadow>()!]);
        if (!left) c.cm.character.enabled = false;
        return c;
    }

    /// <summary>
    /// The body parts the showcase switches and scorches: the bodice first (the body the rest follows; its sleeves are its
    /// second material), then the head (its face is its one material) and the dress (its frill is its second material) in
    /// the order that puts the left girl's frill and the right girl's face where the flames reach them.
    /// </summary>
    public static SkinnedMeshRenderer[] Parts(Combatant c, bool left)
    {
        var looks = c.root.GetComponent<RandomGirlCharacter>()!;
        var dress = looks.Characters[looks.CharactersIndex];
        var head = c.root.transform.Find(StickFigureModel.Head)!.sceneObject.GetComponent<SkinnedMeshRenderer>()!;
        var bodice = c.cm.character;
        return left ? [bodice, head, dress] : [bodice, dress, head];
    }
}
