/*
 * Checks the random picks, the list shuffle, the random point in a box and the delayed callback of
 * Helper. Each test gets its own instance of the class, and so a fresh world with the same seed,
 * which makes the draws repeatable.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.services;

public class HelperTests
{
    private readonly SceneTester _t = new(new SceneBuildList().Add("t", _ => new SceneObject("Host").AddComponent<Bystander>()), "t", seed: 11);

    [Fact]
    public void GetOneFromArray_never_picks_the_last_of_two_or_more()
    {
        var two = new[] { "first", "second" };
        var three = new[] { 1, 2, 3 };

        // The draw leaves out the last index once there is more than one element: two elements
        // give only index 0, three give 0 and 1. A single element is still returned.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("first", Helper.GetOneFromArray(two)));
        Assert.Equal(new[] { 1, 2 }, Enumerable.Range(0, 60).Select(_ => Helper.GetOneFromArray(three)).Distinct().Order());
        Assert.Equal("only", Helper.GetOneFromArray(new[] { "only" }));
    }

    [Fact]
    public void GetOneFromList_can_pick_any_element()
    {
        var list = new List<char> { 'a', 'b', 'c' };

        Assert.Equal("abc", string.Concat(Enumerable.Range(0, 60).Select(_ => Helper.GetOneFromList(list)).Distinct().Order()));
    }

    [Fact]
    public void randomizeList_keeps_every_object()
    {
        var objects = Enumerable.Range(0, 30).Select(i => new SceneObject($"o{i}")).ToList();
        // The shuffle works in place, so the earlier order has to be copied first.
        var before = objects.ToList();

        Helper.randomizeList(objects);

        Assert.Equal(before.OrderBy(o => o.name), objects.OrderBy(o => o.name));
        Assert.NotEqual(before, objects);
    }

    [Fact]
    public void A_point_in_a_box_collider_lies_in_the_box_placed_and_scaled_but_not_rotated()
    {
        var o = new SceneObject("Drop zone");
        o.transform.position = new Vector3(10, 0, -4);
        o.transform.localScale = new Vector3(2, 1, 0.5f);
        o.transform.eulerAngles = new Vector3(0, 45, 0);
        var box = o.AddComponent<BoxCollider>();
        box.center = new Vector3(1, 2, 0);
        box.size = new Vector3(3, 0, 8);
        // On x the centre is 10 + 1 × 2 = 12 and the half width 3 × 2 / 2 = 3, giving 9 to 15. On
        // z it is -4 with half of 8 × 0.5, giving -6 to -2. The zero height pins y to 2.
        Vector3 min = new(9, 2, -6), max = new(15, 2, -2);

        var points = Enumerable.Range(0, 200).Select(_ => Helper.GetRandomPointInBoxCollider(box)).ToList();

        // Clamping leaves a point unchanged only when it already lies within the bounds.
        Assert.All(points, p => Assert.True(Vector3.Clamp(p, min, max) == p, $"{p} is outside {min}..{max}"));
        // The draws spread over the whole box, not only its middle.
        Assert.InRange(points.Min(p => p.X), 9f, 9.5f);
        Assert.InRange(points.Max(p => p.Z), -2.5f, -2f);
    }

    [Fact]
    public void waitThenCallback_calls_back_once_after_its_game_time()
    {
        int calls = 0;
        _t.Find<Bystander>()!.StartCoroutine(Helper.waitThenCallback(0.5f, () => calls++));

        _t.RunFor(0.4f);
        Assert.Equal(0, calls);
        _t.RunFor(0.2f);
        Assert.Equal(1, calls);
        _t.RunFor(1f);
        Assert.Equal(1, calls);
    }
}
