/*
 * Plays two piano attacks in a row from the same side and follows each dropped piano from its
 * appearance to its removal. A StrikeLevel equips the attacker, and the test then finds the new
 * clone, waits for the damage and checks the smash and the clean-up. The second round shows that
 * the template can be used again after the first.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class PianoTests
{
    private readonly StrikeLevel _f = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_piano_attack_drops_a_fresh_clone_that_smashes_on_the_victim_and_is_hidden_three_seconds_later(bool byPlayer)
    {
        var (attacker, victim) = (_f.Side(byPlayer), _f.Side(!byPlayer));
        var template = attacker.weaponsHolder.pianoHandler;
        var victimsTurn = byPlayer ? TurnBase.Enemy : TurnBase.Player;
        // Holds the pianos already known, starting with both sides' templates, so that the search
        // after each attack finds exactly the new clone. Each clone is added once found, or the
        // second search would match two.
        var dropped = new List<PianoHandler> { _f.Pm.playerWH.pianoHandler, _f.Pm.enemyWH.pianoHandler };

        for (int attack = 1; attack <= 2; attack++)
        {
            // Read anew in each round, because the second hit is measured from what the first one
            // left.
            int health = victim.health;
            _f.Equip(attacker, WeaponType.Piano);
            var piano = _f.T.FindAll<PianoHandler>().Single(p => !dropped.Contains(p));
            dropped.Add(piano);
            _f.T.RunUntil(() => victim.health < health, 3f, $"piano {attack} falling");

            Assert.Equal(health - template.damageRate, victim.health);
            Assert.Equal(attack, _f.Played("PianoSmash"));
            Assert.Equal("Untagged", piano.sceneObject.tag);
            Assert.True(piano.rb.isKinematic);
            Assert.All(piano.pianoPieces.Skip(1), p => Assert.False(p.isKinematic));
            _f.T.RunFor(0.5f);
            Assert.All(piano.pianoPieces.Skip(1), p => Assert.True(Distance(p, piano) > 0.5f, $"{p.name} flew off"));
            // Together with the 0.5 s above this makes 3.1 s after the hit, just past the three
            // seconds.
            _f.T.RunFor(2.6f);
            Assert.False(piano.sceneObject.activeSelf);
            Assert.Equal((false, false), (attacker.effects.spawnEffect.isPlaying, attacker.effects.magicCircle.isPlaying));
            Assert.All(piano.pianoPieces.Skip(1), p => Assert.False(p.sceneObject.GetComponent<Collider>()!.enabled));
            _f.T.RunUntil(() => _f.Pm.whosTurn == victimsTurn, 5f, "the turn passing to the victim");
            // The opponent plays its answer itself; the next drop waits for the player's turn again.
            if (byPlayer) _f.T.RunUntil(() => _f.Pm.whosTurn == TurnBase.Player, 30f, "the opponent's answer");
        }

        // The clones end up untagged, while the template must keep its tag and stay hidden.
        Assert.Equal(("Piano", false), (template.sceneObject.tag, template.sceneObject.activeSelf));
        Assert.Empty(_f.T.Errors);
    }

    private static float Distance(RigidBody piece, PianoHandler piano) =>
        Vector3.Distance(piece.transform.position, piano.transform.position);
}
