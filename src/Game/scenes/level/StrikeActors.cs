using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Builds a combatant's strikes from afar, each resting inactive until its holder makes it ready: the nuclear bunker,
/// the piano template that every drop clones, and the eagle.
/// </summary>
public static class StrikeActors
{
    /// <summary>Height above the ground where the piano template waits; a drop starts there, over the victim.</summary>
    public const float PianoHeight = PianoHandler.DropHeight;

    /// <summary>How far the eagle flies in a second of game time.</summary>
    public const float EagleSpeed = 30f;

    public static void Build(Combatant c, bool isPlayer, Func<string, Transform, SceneObject> preyDouble)
    {
        c.wh.nuclear = Nuclear(isPlayer);
        c.wh.pianoHandler = Piano();
        c.wh.eagle = Eagle(preyDouble);
    }

    // The bunker stands just behind its side's figure, so that the figure stays in view; the console is at the
    // figure's hand on the side towards the centre, where its launch animation presses.
    private static Nuclear Nuclear(bool isPlayer)
    {
        float inward = isPlayer ? 1f : -1f;
        var o = new SceneObject("Nuclear");
        var nuclear = o.AddComponent<Nuclear>();
        var bunker = NuclearModels.Bunker("Bunker", o.transform);
        bunker.transform.localPosition = new Vector3(0, 0, 1.5f);
        var hatch = NuclearModels.Hatch("Hatch", bunker.transform);
        hatch.transform.localPosition = new Vector3(0, NuclearModels.RoofHeight, 0);
        var (console, button) = NuclearModels.Console("Console", o.transform);
        console.transform.localPosition = new Vector3(0.55f * inward, 0, -0.2f);
        var missile = NuclearModels.Missile("Missile", o.transform);
        // Nose up, standing on the silo's opening.
        missile.transform.localPosition = new Vector3(0, NuclearModels.RoofHeight + 1.1f, 1.5f);
        missile.transform.localEulerAngles = new Vector3(90, 0, 0);
        var exhaust = StageEffects.Flames("Exhaust", missile.transform, new Vector3(0.2f, 0.2f, 0.2f));
        exhaust.transform.localPosition = new Vector3(0, 0, 1.1f);
        exhaust.playOnAwake = true;
        missile.SetActive(false);

        nuclear.bunker = hatch;
        nuclear.redButton = button;
        nuclear.missile = missile;
        nuclear.blastEffect = StrikeEffects.NuclearBlast("Nuclear Blast", o.transform);
        o.SetActive(false);
        return nuclear;
    }

    // The template waits inactive high up; the pieces stay kinematic and without colliders until the smash.
    private static PianoHandler Piano()
    {
        var (o, pieces) = PianoModel.Build("Piano", null);
        o.transform.position = new Vector3(0, PianoHeight, 0);
        o.tag = "Piano";
        var piano = o.AddComponent<PianoHandler>();
        piano.rb = o.AddComponent<RigidBody>();
        piano.rb.mass = 20;
        piano.rb.isKinematic = true;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = PianoModel.Size;
        foreach (var (piece, size) in pieces)
        {
            var body = piece.AddComponent<RigidBody>();
            // The cheeks at the two ends are thrown straight out sideways: heavier, they fall beside the victim
            // instead of sliding off the stage.
            body.mass = MathF.Abs(piece.transform.localPosition.X) > 0.7f ? 5f : 2f;
            body.isKinematic = true;
            var col = piece.AddComponent<BoxCollider>();
            // A little smaller than its looks, so that the pieces do not start the smash pressed into each other.
            col.size = size * 0.85f;
            col.enabled = false;
        }
        o.SetActive(false);
        return piano;
    }

    // The eagle's prey is the other side, so its double wears the other side's looks; the feathers burst at the
    // height of the victim's chest, where the holder puts them across.
    public static EagleAttack Eagle(Func<string, Transform, SceneObject> preyDouble)
    {
        var (o, body) = EagleModel.Build("Eagle", null);
        var eagle = o.AddComponent<EagleAttack>();
        eagle.speed = EagleSpeed;
        var double_ = preyDouble("Hanging Character", body);
        double_.transform.localPosition = new Vector3(0, -EagleModel.BodyHeight - 2.7f, 0.2f);
        Dangle(double_.transform);
        // The eagle swaps the material of the double's first renderer, the hips; where the hips are clothing, the rest
        // of the clothing follows them.
        var hips = double_.transform.Find(StickFigureModel.Hips)!.sceneObject;
        if (hips.GetComponent<Garment>() != null)
        {
            var torso = double_.AddComponent<SharedTorso>();
            torso.hips = hips.GetComponent<SkinnedMeshRenderer>()!;
            torso.parts = [.. double_.GetComponentsInChildren<Garment>(includeInactive: true)
                .Select(g => g.GetComponent<SkinnedMeshRenderer>()!).Where(r => r != torso.hips)];
        }
        double_.SetActive(false);
        eagle.hangingCharacter = double_.transform;
        eagle.featherEffect = StrikeEffects.Feathers("Feathers", null);
        eagle.featherEffect.transform.position = new Vector3(0, 1.8f, 0);
        o.SetActive(false);
        return eagle;
    }

    // Arms up in the talons' grip, legs kicking apart.
    private static void Dangle(Transform figure)
    {
        (string bone, Vector3 euler)[] pose =
        [
            (StickFigureModel.UpperArmL, new(0, 0, -160)), (StickFigureModel.UpperArmR, new(0, 0, 160)),
            (StickFigureModel.UpperLegL, new(15, 0, -15)), (StickFigureModel.UpperLegR, new(-15, 0, 15)),
        ];
        foreach (var (bone, euler) in pose)
            figure.Find(bone)!.localEulerAngles = euler;
    }
}
