/*
 * Drops the car for either side and follows its landing: dust at the touchdown point, the body
 * sinking and then level again, the wheel keeping its height.
 */
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class CarLandingTests
{
    private readonly LevelAttack _f = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dropped_car_lands_in_a_burst_of_dust_and_dips_on_its_springs_with_its_wheels_on_the_road(bool byPlayer)
    {
        var attacker = _f.Sides(byPlayer).attacker;
        var car = attacker.weaponsHolder.carHandler;
        var landing = car.GetComponent<CarLanding>()!;
        var wheel = car.wheels[0].transform;

        _f.Start(attacker, WeaponType.Car);
        Assert.Empty(landing.dust.particles);
        _f.T.RunUntil(() => car.transform.position.Y <= 0.01f, 1f, "the landing");
        // Kept before the further steps, so the dust is held to where the car touched down even if
        // the car has moved since.
        float landedAt = car.transform.position.X;
        _f.T.Step(6);

        Assert.NotEmpty(landing.dust.particles);
        Assert.Equal(landedAt, landing.dust.transform.position.X, 2);
        Assert.True(car.body!.transform.localPosition.Y < -0.05f, "the body dips");
        // A wheel whose centre is one radius up just touches the road, so the dip must come from
        // the body alone.
        Assert.Equal(CarModel.WheelRadius, wheel.localPosition.Y, 3);
        _f.T.RunFor(0.4f);
        Assert.Equal(0f, car.body.transform.localPosition.Y, 3);
        Assert.Empty(_f.T.Errors);
    }
}
