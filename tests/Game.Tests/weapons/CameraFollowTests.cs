/*
 * Checks CameraFollow on a bare scene with a car and a camera. The first step fixes the offset
 * between them; then the car jumps 10 units sideways, and the camera is measured after one step
 * and again after four seconds.
 */
using System.Numerics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class CameraFollowTests
{
    [Fact]
    public void The_follow_camera_keeps_its_first_offset_from_the_car_and_turns_to_look_at_it()
    {
        CameraFollow follow = null!;
        Transform car = null!;
        var t = GameTester.Open(new SceneBuildList().Add("road", _ =>
        {
            car = new SceneObject("Car").transform;
            var cam = new SceneObject("Camera");
            cam.transform.position = new Vector3(0f, 3f, -8f);
            follow = cam.AddComponent<CameraFollow>();
            (follow.carTransform, follow.followSpeed, follow.lookSpeed) = (car, 5f, 5f);
        }), "road");
        t.Step();
        // The car stands at the origin, so the remembered offset equals the camera's own position.
        Assert.Equal(new Vector3(0f, 3f, -8f), follow.initialCameraPosition);

        car.position = new Vector3(10f, 0f, 0f);
        t.Step();
        var firstStep = follow.transform.position;
        t.RunFor(4f);

        // One step covers followSpeed x the step's share of the way, no more.
        Approx.Equal(new Vector3(10f * 5f / 60f, 3f, -8f), firstStep);
        // Each step leaves 55/60 of the gap, so after some 240 steps almost nothing of the 10
        // units remains.
        Approx.Equal(new Vector3(10f, 3f, -8f), follow.transform.position);
        Approx.Equal(Vector3.Normalize(car.position - follow.transform.position), follow.transform.forward);
    }
}
