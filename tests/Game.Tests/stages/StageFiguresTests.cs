/*
 * Loads battle stages headless and checks what they set up: the figures' bones, clothing, edges
 * and random looks, the road roller's riders, and the sky and light. Load puts the opponent's name
 * and colour into static state, builds the stage and runs one frame; the tests then mostly reach
 * both figures through the PlayersManager. Stages go by name, so that one test body runs on each
 * level.
 */
using Platform;

namespace Game.Tests.stages;

[Collection("Game")]
public class StageFiguresTests
{
    /// <summary>
    /// Compared exactly with the material's colour, so an unusual value makes a chance match with a
    /// stage's own colours unlikely.
    /// </summary>
    private static readonly Color Found = new(1f, 0f, 0.834f);

    private static SceneTester Load(BattleStage stage, int seed = 3)
    {
        // The opponent's data is static: it is set after the reset and before the stage is loaded,
        // and the step then runs the first frame.
        GameStatics.ResetForNewRun();
        Loading.player2Data = ("Leo", Found);
        var t = new SceneTester(new SceneBuildList().Add("Start", _ => { }).Add(stage.name, stage.Build), stage.name, seed);
        t.Step();
        return t;
    }

    public static TheoryData<string> LevelStages() => [.. GameScenes.Levels.Select(l => l.name)];

    /// <summary>
    /// Single throws when no level or more than one has the name.
    /// </summary>
    private static BattleStage Named(string name) => GameScenes.Levels.Single(l => l.name == name);

    [Theory]
    [MemberData(nameof(LevelStages))]
    public void Both_figures_have_every_bone_and_ragdoll_and_only_the_opponent_s_clothing_takes_the_found_colour(string name)
    {
        var t = Load(Named(name));
        var pm = t.Find<PlayersManager>()!;

        foreach (var cm in new[] { pm.playerCM, pm.enemyCM })
        {
            Assert.All(StickFigureModel.BonePaths.Keys, bone => Assert.NotNull(cm.transform.Find(bone)));
            Assert.Equal(12, cm.ragDollParts.Count);
            // Inactive pieces count too, so clothing that is not shown at the moment is held to
            // the same material.
            var clothing = cm.GetComponentsInChildren<Garment>(includeInactive: true).Select(g => g.GetComponent<SkinnedMeshRenderer>()!).ToList();
            Assert.True(clothing.Count >= 3, $"{name}: {cm.name} wears {clothing.Count} pieces of clothing");
            // The same material object, not an equal one: a colour set on it shows on the whole
            // outfit at once.
            Assert.All(clothing, r => Assert.Same(cm.character.sharedMaterial, r.sharedMaterial));
        }
        Assert.Equal(Found, pm.enemyCM.character.color);
        Assert.NotEqual(Found, pm.playerCM.character.color);
        Assert.Empty(t.Errors);
    }

    // The dark edge is drawn in the call of the part's first sub-mesh; a later one (a dress's paler trim) has a white
    // material of its own, and a triangle slipping into the wrong one would take the clothing's colour or lose its edge.
    [Theory]
    [MemberData(nameof(LevelStages))]
    public void Every_part_carries_its_edge_as_ink_in_its_first_sub_mesh_only(string name)
    {
        var t = Load(Named(name));
        var pm = t.Find<PlayersManager>()!;

        foreach (var r in new[] { pm.playerCM, pm.enemyCM }.SelectMany(cm => cm.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true)))
        {
            var mesh = r.mesh!;
            // Ink is marked by a vertex colour with alpha 0; a single such vertex among the
            // sub-mesh's triangles is enough.
            bool Ink(int sub) => mesh.GetSubMesh(sub).triangles.Any(v => mesh.colors![v].a == 0f);
            Assert.Equal(mesh.subMeshCount, r.sharedMaterials.Length);
            Assert.True(Ink(0), $"{name}: {r.sceneObject.name} has no edge");
            // A mesh with one sub-mesh gives an empty range here and passes.
            Assert.All(Enumerable.Range(1, mesh.subMeshCount - 1), s => Assert.False(Ink(s), $"{name}: {r.sceneObject.name}'s sub-mesh {s} has ink"));
        }
    }

    [Fact]
    public void The_two_girls_always_differ_in_body_and_hair_and_each_shows_one_of_each()
    {
        // The looks depend on the seed, and two girls could differ by luck in one run, so twelve
        // seeds are tried.
        for (int seed = 1; seed <= 12; seed++)
        {
            var t = Load(Named("GirlsLevel"), seed);
            t.Step();
            var pm = t.Find<PlayersManager>()!;
            var (player, enemy) = (Looks(pm.playerCM), Looks(pm.enemyCM));

            Assert.True(player.CharactersIndex != enemy.CharactersIndex && player.hairIndex != enemy.hairIndex,
                $"seed {seed}: both girls show body {player.CharactersIndex} or hair {player.hairIndex}");
            foreach (var girl in new[] { player, enemy })
            {
                // Exactly one body is active, and the last character of its object's name is its
                // index: a name ending in '2' gives '2' - '0' = 2. This holds for single digits
                // only.
                Assert.Equal(girl.CharactersIndex, Assert.Single(girl.Characters, r => r.sceneObject.activeSelf).sceneObject.name[^1] - '0');
                Assert.Single(girl.hairs, r => r.sceneObject.activeSelf);
            }
        }
    }

    private static RandomGirlCharacter Looks(CharacterManager cm) => cm.GetComponent<RandomGirlCharacter>()!;

    [Theory]
    [MemberData(nameof(LevelStages))]
    public void The_road_roller_carries_its_user_and_flattens_the_other_side_in_their_own_looks(string name)
    {
        var t = Load(Named(name));
        var pm = t.Find<PlayersManager>()!;
        var roller = t.Find<RoadRoller>()!;
        // The roller waits inactive; it would look the battle up when first used.
        roller.pm = pm;

        // Both sides use the same roller in turn, so the second pass also shows that the first
        // one's riders and looks are replaced.
        foreach (var (riders, rider, victim) in new[] { (roller.playerOnTop, pm.playerCM, pm.enemyCM), (roller.enemyOnTop, pm.enemyCM, pm.playerCM) })
        {
            roller.CharacterHandler(riders);

            Assert.Same(riders.transform, roller.characterTop.transform.parent);
            Assert.Same(riders.transform, roller.characterBottom.transform.parent);
            // The figure on top wears the user's material and the one below the victim's,
            // whichever side is riding.
            Assert.Same(rider.character.sharedMaterial, roller.characterTop.GetComponentInChildren<Garment>(includeInactive: true)!.GetComponent<SkinnedMeshRenderer>()!.sharedMaterial);
            Assert.Same(victim.character.sharedMaterial, roller.characterBottom.GetComponentInChildren<Garment>(includeInactive: true)!.GetComponent<SkinnedMeshRenderer>()!.sharedMaterial);
            // Only girls have a body and hair to carry over; for other figures the material is the
            // whole check.
            if (pm.enemyCM.characterType != CharacterType.Girls) continue;
            var flat = roller.characterBottom.GetComponent<RandomGirlCharacter>()!;
            Assert.Equal((Looks(victim).CharactersIndex, Looks(victim).hairIndex), (flat.CharactersIndex, flat.hairIndex));
        }
    }

    [Fact]
    public void Every_stage_has_a_sky_and_a_light_of_its_own()
    {
        var stages = GameScenes.Levels.Select(l => l.stage).Append(Stages.Plain).ToList();
        // The three colours are compared together: two stages may share one or two of them, but
        // not all three.
        Assert.Equal(stages.Count, stages.Select(s => (s.skyTop, s.grass, s.sunColor)).Distinct().Count());

        var t = Load(Named("HumanoidLevel"));
        var light = Assert.Single(t.FindAll<Light>());
        Assert.Equal(Stages.Autumn.sunColor, light.color);
        Assert.Equal(Stages.Autumn.skyTop, t.Find<Camera>()!.backgroundColor);
    }
}
