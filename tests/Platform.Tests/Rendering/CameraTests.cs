/*
 * Checks that the camera's conversions between world, screen and viewport agree with hand-worked
 * numbers and with one another. Make builds a posed camera in a fresh test world, and most tests
 * then only call conversions on it. The last test keeps its world, because a field-of-view tween
 * moves only as that world's time is run.
 */
using System.Numerics;
using Platform;
using Platform.Tests.SceneGraph;

namespace Platform.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The camera is assigned inside the callback, which has to run before With returns; that is
    /// why the null-forgiving return holds.
    /// </summary>
    private static Camera Make(Vector3 position, Vector3 euler, float fov = 60)
    {
        Camera? camera = null;
        TestWorld.With(_ =>
        {
            var o = new SceneObject("Camera");
            o.transform.position = position;
            o.transform.eulerAngles = euler;
            camera = o.AddComponent<Camera>();
            camera.fieldOfView = fov;
        });
        return camera!;
    }

    // The headless screen is 1080 x 1920, so the middle is (540, 960).
    [Theory]
    [InlineData(0, 0, 10, 540, 960)]
    [InlineData(3, 0, 10, 540 + 3 / 5.7735f * 960, 960)]
    [InlineData(0, 2, 10, 540, 960 + 2 / 5.7735f * 960)]
    [InlineData(-1, -1, 20, 540 - 1 / 11.547f * 960, 960 - 1 / 11.547f * 960)]
    public void A_camera_looking_along_z_puts_right_to_the_right_and_up_on_top(float x, float y, float z, float px, float py)
    {
        // At 60 degrees, depth 10 shows 10 * tan(30°) = 5.7735 units above the middle. Both axes
        // scale by 960, half the height, because the angle is vertical: x = 3 lands near 540 + 499
        // = 1039.
        var camera = Make(Vector3.Zero, Vector3.Zero);

        var s = camera.WorldToScreenPoint(new Vector3(x, y, z));

        Assert.Equal(px, s.X, 1);
        Assert.Equal(py, s.Y, 1);
        Assert.Equal(z, s.Z, 4);
    }

    public static TheoryData<Vector3, Vector3, Vector3> Poses() => new()
    {
        { new Vector3(0, 2.7f, -16.5f), new Vector3(6, 0, 0), new Vector3(3, 0, 0) },
        { new Vector3(0, 2.7f, -16.5f), new Vector3(6, 0, 0), new Vector3(-4, 1.5f, 2) },
        { new Vector3(5, 1, 5), new Vector3(0, 90, 0), new Vector3(12, 3, 4) },
        { new Vector3(-2, 8, 0), new Vector3(40, 200, 10), new Vector3(-5, 0, -6) },
    };

    // The aim code turns a press on the screen into a ray: it must pass through what is drawn under the pointer.
    [Theory]
    [MemberData(nameof(Poses))]
    public void The_ray_through_a_points_screen_position_passes_through_the_point(Vector3 position, Vector3 euler, Vector3 point)
    {
        var camera = Make(position, euler);

        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(screen);
        // The screen point still carries its depth in Z, without which one pixel would match a
        // whole line of world points.
        var back = camera.ScreenToWorldPoint(screen);

        float along = Vector3.Dot(point - ray.origin, ray.direction);
        Assert.True(along > 0);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f);
        Assert.True(Vector3.Distance(back, point) < 1e-3f);
    }

    [Fact]
    public void A_wider_field_of_view_draws_the_same_point_nearer_the_middle()
    {
        // The offset from the middle is about 333 pixels at 60 degrees and 274 at 70.
        var narrow = Make(Vector3.Zero, Vector3.Zero, 60).WorldToScreenPoint(new Vector3(2, 2, 10));
        var wide = Make(Vector3.Zero, Vector3.Zero, 70).WorldToScreenPoint(new Vector3(2, 2, 10));

        Assert.True(wide.X < narrow.X && wide.X > 540);
        Assert.True(wide.Y < narrow.Y && wide.Y > 960);
    }

    [Fact]
    public void Screen_pixels_become_fractions_of_the_screen_and_keep_their_depth()
    {
        var camera = Make(Vector3.Zero, Vector3.Zero);

        Assert.Equal(new Vector3(0.25f, 0.75f, 7), camera.ScreenToViewportPoint(new Vector3(270, 1440, 7)));
    }

    [Fact]
    public void A_field_of_view_tween_widens_the_camera_and_is_killed_through_the_camera()
    {
        Camera? made = null;
        var t = TestWorld.With(_ => made = new SceneObject("Camera").AddComponent<Camera>());
        var camera = made!;

        camera.TweenFieldOfView(70, 1f);
        t.RunFor(0.5f);
        // The wide range checks only that the tween is under way, whatever its easing.
        Assert.InRange(camera.fieldOfView, 60.5f, 69.5f);
        t.RunFor(0.6f);
        Assert.Equal(70, camera.fieldOfView, 3);

        camera.TweenFieldOfView(60, 1f);
        t.RunFor(0.5f);
        // The first tween has run past its one second, so only the second is left to count.
        Assert.Equal(1, Tweens.Kill(camera));
        float stopped = camera.fieldOfView;
        t.RunFor(0.5f);
        Assert.Equal(stopped, camera.fieldOfView);
    }
}
