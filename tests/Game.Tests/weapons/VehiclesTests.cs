/*
 * Runs the car and the road roller against a victim through a LevelAttack, which hands over the
 * turn and reads the result screens. Each vehicle is played from either side up to the end of the
 * battle, with its damage set below the victim's health so that the vehicle itself must decide the
 * outcome. The car ends the battle on contact, while the roller does so after the flattened
 * figure's flight. Further tests cover the car after a hit and without one, and the roller's
 * choice of figures.
 */
using System.Numerics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class VehiclesTests
{
    private readonly LevelAttack _a = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_runs_the_victim_over_and_ends_the_battle_at_once_whatever_its_health(bool byPlayer)
    {
        var (attacker, victim) = _a.Sides(byPlayer);
        var car = attacker.weaponsHolder.carHandler;
        // Less than a full bar, so that the victim lives on but for the car.
        car.damageRate = 30;

        _a.Start(attacker, WeaponType.Car);
        Assert.Same(byPlayer ? car.redBodyTxt : car.blueBodyTxt, car.body!.material.mainTexture);
        Assert.Equal(1, _a.Played("CarStop"));
        _a.T.RunUntil(() => _a.Won || _a.Lost, 3f, "the car's hit");

        _a.AssertEndedFor(byPlayer);
        Assert.Equal(70, victim.health);
        Assert.Empty(_a.T.Errors);
    }

    [Fact]
    public void A_car_that_hits_stands_still_with_its_smoke_wind_and_wheels_stopped()
    {
        var car = _a.Pm.playerWH.carHandler;
        _a.Start(_a.Pm.playerCM, WeaponType.Car);
        _a.T.RunUntil(() => _a.Won, 3f, "the car's hit");
        // Position and wheel rotation are taken at the moment of the hit and compared a second
        // later, so any movement left over would show.
        var (at, wheel) = (car.transform.position, car.wheels[0].transform.localRotation);

        _a.T.RunFor(1f);

        Approx.Equal(at, car.transform.position);
        Assert.Equal(wheel, car.wheels[0].transform.localRotation);
        Assert.All(car.wheels, w => Assert.Null(w.GetComponent<SpinTween>()));
        Assert.False(car.leftSmoke!.isPlaying || car.rightSmoke!.isPlaying || car.windEffect!.isPlaying);
    }

    [Fact]
    public void A_car_that_meets_nothing_drives_on_past_the_stage_with_its_smoke_on()
    {
        var car = _a.Pm.playerWH.carHandler;
        // Start switches off the attacker's collider. With the victim's off as well, the car has
        // nobody to hit.
        _a.Pm.enemyCM.col.enabled = false;

        _a.Start(_a.Pm.playerCM, WeaponType.Car);
        _a.T.RunFor(0.5f);
        // Half a second in, the car must be at ground height, before the longer run checks how far
        // it drives.
        Assert.Equal(0f, car.transform.position.Y, 3);
        _a.T.RunFor(1.5f);

        Assert.True(car.transform.position.X > 10f, $"the car stopped at {car.transform.position}");
        Assert.True(car.leftSmoke!.isPlaying && car.rightSmoke!.isPlaying);
        Assert.False(_a.Won || _a.Lost);
    }

    [Theory]
    [InlineData(true, CharacterType.StickMan)]
    [InlineData(false, CharacterType.StickMan)]
    [InlineData(true, CharacterType.Humanoid)]
    [InlineData(false, CharacterType.Humanoid)]
    public void A_road_roller_flattens_the_victim_and_ends_the_battle_after_the_flight_with_the_health_dropped_first(
        bool byPlayer, CharacterType figures)
    {
        var (attacker, victim) = _a.Sides(byPlayer);
        // Set before the attack starts, because the roller picks its rider and flattened figure
        // from this type at the start.
        _a.Pm.playerCM.characterType = _a.Pm.enemyCM.characterType = figures;
        var roller = attacker.weaponsHolder.roadRoller;
        roller.damageRate = 40;

        _a.Start(attacker, WeaponType.RoadRoller);
        Assert.Equal(1, _a.Played("RoadRolling"));
        Assert.True((byPlayer ? roller.playerOnTop : roller.enemyOnTop).activeSelf);
        Assert.False((byPlayer ? roller.enemyOnTop : roller.playerOnTop).activeSelf);
        Assert.All(roller.buildings, b => Assert.True(b.activeSelf));
        // The victim's object is hidden when the roller reaches it, and the roller's detached
        // bottom figure appears in its place. That moment is the start for the times below.
        _a.T.RunUntil(() => !victim.sceneObject.activeSelf, 10f, "the roller reaching the victim");

        Assert.True(roller.characterBottom.activeInHierarchy);
        Assert.Null(roller.characterBottom.transform.parent);
        // The end must fall between 15.3 s and 15.8 s after the flattening. Until then the health
        // stays at 100, and it drops by the rate of 40 to 60 only once the flight is over.
        _a.T.RunFor(15.3f);
        Assert.False(_a.Won || _a.Lost);
        Assert.Equal(100, victim.health);
        _a.T.RunUntil(() => _a.Won || _a.Lost, 0.5f, "the end of the flattened figure's flight");

        _a.AssertEndedFor(byPlayer);
        Assert.Equal(60, victim.health);
        Assert.NotNull(roller.characterBottom.GetComponent<RigidBody>());
        Assert.Contains("RoadRolling", _a.T.Host.Audio.Stopped);
        Assert.Empty(_a.T.Errors);
    }

    /// <summary>
    /// The numbers are child positions under the rider object. Stick men use child 0 as rider and 1
    /// as flattened figure, girls use 2 and 3, and the other pair must be hidden in each case.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.StickMan, 0, 1, 2, 3)]
    [InlineData(CharacterType.Girls, 2, 3, 0, 1)]
    public void The_roller_picks_its_rider_and_flattened_figure_by_the_opponents_kind_of_figure(
        CharacterType figures, int top, int bottom, int hiddenA, int hiddenB)
    {
        var roller = _a.Pm.enemyWH.roadRoller;
        _a.Pm.enemyCM.characterType = figures;

        _a.Start(_a.Pm.enemyCM, WeaponType.RoadRoller);

        var figure = roller.enemyOnTop.transform;
        Assert.Equal((figure.GetChild(top).sceneObject, figure.GetChild(bottom).sceneObject), (roller.characterTop, roller.characterBottom));
        Assert.False(figure.GetChild(hiddenA).sceneObject.activeSelf || figure.GetChild(hiddenB).sceneObject.activeSelf);
    }
}
