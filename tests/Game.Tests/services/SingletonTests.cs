/*
 * Checks which component holds the static `instance` slot of a singleton when a second copy
 * appears, when a scene reloads and when a new world opens. Each test describes its scenes as
 * builder callbacks in a SceneBuildList, opens one through GameTester, and compares the slot with
 * the components the world really contains. The slots are static and outlive the world that filled
 * them, so the class sits in the "Game" collection, whose classes xUnit doesn't run in parallel
 * with each other.
 */
using Platform;

namespace Game.Tests.services;

[Collection("Game")]
public class SingletonTests
{
    [Fact]
    public void A_second_scene_with_its_own_services_object_keeps_the_first_and_loses_only_the_copy_component()
    {
        // The copy carries a Bystander beside its services, which shows that removing the
        // duplicate leaves its neighbours on the object alone.
        var list = new SceneBuildList()
            .Add("first", _ => ServicesObject.Build())
            .Add("second", _ => ServicesObject.Build("Copy").sceneObject.AddComponent<Bystander>());
        var t = GameTester.Open(list, "first");
        var original = GameEssentials.instance!;

        t.World.Scenes.LoadScene("second");
        t.Step(2);

        Assert.Same(original, GameEssentials.instance);
        Assert.False(original.sceneObject.IsDestroyed);
        var copy = t.Get("Copy");
        Assert.Null(copy.GetComponent<GameEssentials>());
        Assert.NotNull(copy.GetComponent<SavedData>());
        Assert.NotNull(copy.GetComponent<Bystander>());
    }

    [Fact]
    public void A_duplicate_persistent_singleton_is_removed_before_its_own_creation_step()
    {
        PersistentMarker? first = null, second = null;
        var t = GameTester.Open(new SceneBuildList().Add("t", _ =>
        {
            // The references are captured here because the duplicate is gone from its object by
            // the time the scene is open and could not be looked up there.
            first = new SceneObject("A").AddComponent<PersistentMarker>();
            second = new SceneObject("B").AddComponent<PersistentMarker>();
        }), "t");

        Assert.Same(first, PersistentMarker.instance);
        Assert.True(first!.createdHook);
        Assert.True(second!.IsDestroyed);
        Assert.False(second.createdHook);
        Assert.True(first.sceneObject.keptAcrossLoads);
        // Only the component is destroyed; the object that carried it stays in the scene.
        Assert.False(t.Get("B").IsDestroyed);
    }

    [Fact]
    public void Reloading_a_scene_registers_the_new_scene_components_as_the_instances()
    {
        // The persistent singleton sits inside the screen hierarchy, as the result screens do: it cannot survive.
        var list = new SceneBuildList().Add("level", _ =>
        {
            new SceneObject("Effects").AddComponent<SceneMarker>();
            var canvas = new SceneObject("Canvas");
            new SceneObject("LevelComplete", canvas.transform).AddComponent<PersistentMarker>();
        });
        var t = GameTester.Open(list, "level");
        var oldScene = SceneMarker.instance!;
        var oldScreen = PersistentMarker.instance!;

        t.World.Scenes.LoadScene("level");
        t.Step();

        Assert.True(oldScene.IsDestroyed);
        Assert.True(oldScreen.IsDestroyed);
        Assert.Same(t.Find<SceneMarker>(), SceneMarker.instance);
        Assert.Same(t.Find<PersistentMarker>(), PersistentMarker.instance);
        Assert.False(SceneMarker.instance!.IsDestroyed);
        Assert.False(PersistentMarker.instance!.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_scene_singletons_the_one_created_first_wins_and_the_other_keeps_running(bool firstStartsInactive)
    {
        var t = GameTester.Open(new SceneBuildList().Add("t", _ =>
        {
            // With true, A is switched off before the builder returns, so B is expected to take
            // the slot although A was added first.
            new SceneObject("A").AddComponent<SceneMarker>().sceneObject.SetActive(!firstStartsInactive);
            new SceneObject("B").AddComponent<SceneMarker>();
        }), "t");
        var a = t.Get("A").GetComponent<SceneMarker>()!;
        var b = t.Get("B").GetComponent<SceneMarker>()!;
        // A is switched on before the first counted frame, so both markers must reach exactly 3
        // updates whichever of them holds the slot.
        a.sceneObject.SetActive(true);

        t.Step(3);

        Assert.Same(firstStartsInactive ? b : a, SceneMarker.instance);
        Assert.Equal(3, a.updates);
        Assert.Equal(3, b.updates);
        Assert.True(a.createdHook && b.createdHook);
    }

    [Fact]
    public void An_instance_left_by_an_earlier_world_counts_as_empty()
    {
        // The first world's tester is dropped on purpose: only the static slot still refers to
        // that world's services.
        _ = GameTester.Open(new SceneBuildList().Add("t", _ => ServicesObject.Build()), "t");
        var old = GameEssentials.instance;

        // The new world opens on a scene without services, so nothing in it can refill the slot
        // before the null check.
        var t = GameTester.Open(new SceneBuildList().Add("empty", _ => { }).Add("services", _ => ServicesObject.Build()), "empty");
        Assert.Null(GameEssentials.instance);
        t.World.Scenes.LoadNow("services");

        Assert.NotSame(old, GameEssentials.instance);
        Assert.NotNull(t.Get("GameEssentials").GetComponent<GameEssentials>());
    }
}
