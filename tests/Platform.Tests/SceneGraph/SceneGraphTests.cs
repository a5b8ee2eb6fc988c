/*
 * Covers operations on whole object trees: cloning, replacing the scene and searching for
 * components. The tests build a tree in the TestWorld callback, act on it and then compare
 * identities or hook lists. Clones receive their hooks straight away if active, whereas a scene
 * load is only requested and carried out by the following Step.
 */
using Platform;

namespace Platform.Tests.SceneGraph;

public class SceneGraphTests
{
    [Fact]
    public void A_clone_copies_the_subtree_and_remaps_references_inside_it()
    {
        SceneObject? template = null, outside = null;
        var t = TestWorld.With(_ =>
        {
            outside = new SceneObject("Outside");
            template = new SceneObject("Template");
            var child = new SceneObject("Child", template.transform);
            var a = template.AddComponent<Probe>();
            var b = child.AddComponent<Probe>();
            a.partner = b;
            a.other = outside;
            a.value = 5;
            // The two probes point at each other, so remapping has to work from parent to child
            // and back.
            b.partner = a;
        });
        var original = template!.GetComponent<Probe>()!;

        var copy = SceneObject.Clone(template);
        var ca = copy.GetComponent<Probe>()!;
        var cb = copy.transform.GetChild(0).sceneObject.GetComponent<Probe>()!;

        Assert.NotSame(original, ca);
        Assert.Same(cb, ca.partner);
        Assert.Same(ca, cb.partner);
        // The target lies outside the cloned tree, so the copy keeps pointing at the same object.
        Assert.Same(outside, ca.other);
        Assert.Equal(5, ca.value);
        Assert.NotSame(original.calls, ca.calls);
        // The list is copied with its contents, so the clone starts with the original's two
        // entries and adds its own two; skipping the original's count leaves just the clone's
        // hooks.
        Assert.Equal(new[] { "Awake", "OnEnable" }, ca.calls.Skip(original.calls.Count));
        Assert.Equal("Child", copy.transform.GetChild(0).name);
    }

    [Fact]
    public void A_clone_of_an_inactive_template_is_created_when_activated()
    {
        SceneObject? template = null;
        var t = TestWorld.With(_ =>
        {
            template = new SceneObject("Template");
            template.AddComponent<Probe>();
            template.SetActive(false);
        });
        var copy = SceneObject.Clone(template!);
        var probe = copy.GetComponent<Probe>()!;
        // The clone inherits the inactive state and so has had no hooks yet.
        Assert.Empty(probe.calls);

        copy.SetActive(true);
        // Activation runs both hooks inside SetActive, with no frame in between.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.calls);
        Assert.Empty(template!.GetComponent<Probe>()!.calls);
    }

    [Fact]
    public void A_scene_load_takes_effect_at_the_end_of_the_frame_and_kept_objects_survive()
    {
        Probe? updatedDuringLoad = null;
        SceneObject? kept = null, dropped = null;
        var t = TestWorld.With(_ =>
        {
            kept = new SceneObject("Kept");
            kept.KeepAcrossLoads();
            dropped = new SceneObject("Dropped");
            updatedDuringLoad = dropped.AddComponent<Probe>();
        });
        t.Step();
        t.World.Scenes.LoadScene("other");
        // Asking for the load changes nothing yet: the old objects live on and the old scene name
        // stays until the next frame has run.
        Assert.True(dropped != null);
        Assert.Equal("test", t.World.Scenes.activeSceneName);

        t.Step();
        Assert.True(dropped == null);
        Assert.True(kept != null);
        Assert.Equal("other", t.World.Scenes.activeSceneName);
        // TestWorld lists "test" first and "other" second, which gives "other" the index 1.
        Assert.Equal(1, t.World.Scenes.activeSceneIndex);
    }

    [Fact]
    public void Keeping_a_child_across_loads_has_no_effect()
    {
        SceneObject? child = null;
        var t = TestWorld.With(_ =>
        {
            var parent = new SceneObject("P");
            child = new SceneObject("C", parent.transform);
            // Only a root object can be kept; this child goes down with its parent when the scene
            // is replaced.
            child.KeepAcrossLoads();
        });
        t.World.Scenes.LoadScene("other");
        t.Step();
        Assert.True(child == null);
    }

    [Fact]
    public void Searches_find_components_in_children_parents_and_the_scene_in_creation_order()
    {
        Probe? first = null, second = null;
        SceneObject? leaf = null;
        var t = TestWorld.With(_ =>
        {
            var root = new SceneObject("Root");
            first = root.AddComponent<Probe>();
            var mid = new SceneObject("Mid", root.transform);
            leaf = new SceneObject("Leaf", mid.transform);
            second = leaf.AddComponent<Probe>();
        });
        Assert.Same(first, leaf!.GetComponentInParent<Probe>() == second ? first : null);
        // The search upwards begins at the object itself, so the leaf's own probe wins over the
        // one on Root.
        Assert.Same(second, leaf.GetComponentInParent<Probe>());
        Assert.Same(first, SceneObject.FindObjectOfType<Probe>());
        Assert.Equal(new[] { first, second }, SceneObject.FindObjectsOfType<Probe>());
        // The starting object counts too: Root's own probe plus the one two levels down.
        Assert.Equal(2, first!.GetComponentsInChildren<Probe>().Count);

        // This switches off Mid, which makes Leaf inactive through its parent. The plain search
        // then finds only Root's probe, and the one that includes inactive objects still finds
        // both.
        leaf.transform.parent!.sceneObject.SetActive(false);
        Assert.Single(SceneObject.FindObjectsOfType<Probe>());
        Assert.Equal(2, SceneObject.FindObjectsOfType<Probe>(includeInactive: true).Count);
    }
}
