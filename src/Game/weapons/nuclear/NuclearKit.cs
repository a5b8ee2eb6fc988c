using System.Numerics;
using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.WeaponKits;

/// <summary>The nuclear strike: its user presses the bunker's button and the missile ends the battle; it touches no collider.</summary>
public sealed class NuclearKit : WeaponKit
{
    public override void Build(WeaponSite site) => site.wh.nuclear = Actor(site.isPlayer);

    public override void Ready(WeaponsHolder wh)
    {
        wh.nuclear.sceneObject.SetActive(true);
        wh.nuclear.GetNukeReady(wh);
        wh.OtherAC.currentAnimState = AnimationStates.WalkBack;
        EmojiManager.instance?.StopEmojiEffect(EmojiTypes.EmojiScared);
    }

    public override void SetDamage(WeaponsHolder wh, int damageRate) => wh.nuclear.damageRate = damageRate;

    // The bunker stands just behind its side's figure, so that the figure stays in view; the console is at the
    // figure's hand on the side towards the centre, where its launch animation presses.
    internal static Nuclear Actor(bool isPlayer)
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
        nuclear.blastEffect = NuclearEffects.Blast("Nuclear Blast", o.transform);
        o.SetActive(false);
        return nuclear;
    }
}
