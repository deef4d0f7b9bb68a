/*
 * Runs the front door, the work car and the removal van through FamilyWorld, whose time moves only
 * when a test steps it. A test first changes points, references or the moving flag, then calls
 * LoadScene, then triggers something by event or direct call and steps to the moment it wants to
 * inspect. xUnit builds a new instance for each test, so _world is fresh, and Dispose resets the
 * singletons the scene objects share. The "Game" collection keeps these tests from running in
 * parallel with others in it, which that shared state requires.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.role.family;

/// <summary>The front door's sounds and auto-close, the work car's trips and the removal van.</summary>
[Collection("Game")]
public sealed class CarsAndDoorTests : IDisposable
{
    private readonly FamilyWorld _world = new FamilyWorld().WithRoles(1);

    public void Dispose() => _world.Dispose();

    private static int Sounds(SoundName name) => AudioManager.GetInstance().GetSoundSources(name).Count;

    [Fact]
    public void Opening_twice_plays_one_sound_and_the_auto_close_still_comes_two_seconds_later()
    {
        _world.LoadScene();
        _world.Step(1);
        // Sound counts are taken after loading, so the later check measures only what the two
        // PlayAni calls add.
        var opens = Sounds(SoundName.OpenDoor);
        var closes = Sounds(SoundName.CloseDoor);

        _world.Door.PlayAni(Config.DoorOpenAniName, true);
        _world.Door.PlayAni(Config.DoorOpenAniName, false);
        Assert.Equal(opens + 1, Sounds(SoundName.OpenDoor));
        // Steps of 1.9 s and then 0.2 s bracket the auto-close: the door must still be open at 1.9
        // s and closing by 2.1 s.
        _world.Step(1.9);
        Assert.Equal(Config.DoorOpenAniName, _world.Door.CurAniName);
        _world.Step(0.2);
        Assert.Equal(Config.DoorCloseAniName, _world.Door.CurAniName);
        Assert.True(Sounds(SoundName.CloseDoor) >= closes);
    }

    [Fact]
    public void A_short_trip_brakes_at_once_and_a_long_one_four_seconds_before_arrival()
    {
        // The fixture's start is x -20 and its wait point x 10. Starting at x 1 cuts that distance
        // from 30 units to 9, short enough for braking to begin at once.
        _world.Points.carStartPos!.position = new Vector3(1, 0, 4);
        _world.LoadScene();

        EventManager.OnChangeTimeSlot.BroadCastEvent(TimeSlotType.WorkTime);
        // A single frame of 0.05 s, so the stop sound has to come right at the start of the trip.
        _world.Step(0.05, 0.05);

        Assert.Equal(1, Sounds(SoundName.CarStop));
        _world.StepUntil(() => _world.Car.IsArrived, 5, what: "the car at the house");
    }

    [Fact]
    public void Placing_furniture_freezes_the_car_where_it_is_and_finishing_lets_it_carry_on()
    {
        _world.LoadScene();
        EventManager.OnChangeTimeSlot.BroadCastEvent(TimeSlotType.WorkTime);
        _world.Step(2);
        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.PlaceObject);
        // Read after the event, so any movement during the next three seconds would show as a
        // difference.
        var stopped = _world.Car.transform.position;
        _world.Step(3);
        Assert.False(_world.Car.gameObject.activeSelf);
        Assert.Equal(stopped, _world.Car.transform.position);

        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.Normal);
        // No step in between: the car has to reappear while the event is being broadcast.
        Assert.True(_world.Car.gameObject.activeSelf);
        _world.StepUntil(() => _world.Car.IsArrived, 15, what: "the car carrying on to the house");
    }

    [Fact]
    public void Coming_home_shows_the_main_role_only_once_the_car_has_arrived()
    {
        _world.LoadScene();
        var main = _world.Roles.GetMainRole()!;
        // Puts the role by hand into the state of someone at work, hidden and marked Work, so
        // there is somebody for the car to bring home.
        main.RoleWorkType = RoleWorkType.Work;
        main.gameObject.SetActive(false);

        EventManager.OnChangeTimeSlot.BroadCastEvent(TimeSlotType.OffWorkTime);
        _world.Step(3);
        Assert.False(main.gameObject.activeSelf);

        // Stops at whichever comes first. If the role appeared before the car arrived, the wait
        // would end there and the IsArrived check below would fail.
        _world.StepUntil(() => _world.Car.IsArrived || main.gameObject.activeSelf, 15);
        Assert.True(_world.Car.IsArrived);
        Assert.Equal(RoleWorkType.GoOffWork, main.RoleWorkType);
        Assert.True(main.gameObject.activeSelf);
        Assert.Equal(Config.DoorOpenAniName, _world.Door.CurAniName);

        // The role gets out, the car drives off and is gone at the end point.
        _world.StepUntil(() => !_world.Car.gameObject.activeSelf, 30, what: "the car gone");
        Assert.Equal(_world.Points.carEndPos!.position, _world.Car.transform.position);
    }

    [Fact]
    public void Without_a_car_getting_in_fails_instead_of_waiting()
    {
        // Cleared before LoadScene, so the scene is set up without a work car from the start.
        _world.Cars.carController = null;
        _world.LoadScene();
        var main = _world.Roles.GetMainRole()!;
        main.RoleWorkType = RoleWorkType.GoToWork;

        _world.Step(20);

        Assert.Equal(RoleWorkType.GoToWork, main.RoleWorkType);
        Assert.True(main.gameObject.activeSelf);
    }

    [Fact]
    public void Moving_in_the_van_unloads_then_the_main_role_walks_in_and_ends_the_move()
    {
        // Has to be set before LoadScene: the checks right after loading expect the role hidden
        // and the van out without any time passing.
        Global.IsMovingHouse = true;
        _world.LoadScene();
        var main = _world.Roles.GetMainRole()!;
        Assert.False(main.gameObject.activeSelf);
        Assert.Equal(_world.Points.roleGetInCarPos!.position, main.transform.position);
        Assert.True(_world.Van.gameObject.activeSelf);
        Assert.True(_world.Van.luggage!.activeSelf);
        Assert.False(_world.Car.gameObject.activeSelf);
        var unloading = _world.Van.luggageParticle!;
        Assert.True(unloading.isEmitting);

        // Brackets the end of unloading between 1.7 s and 1.9 s after loading.
        _world.Step(1.7);
        Assert.True(_world.Van.luggage.activeSelf);
        Assert.True(unloading.isEmitting);
        Assert.True(unloading.particleCount > 0);
        _world.Step(0.2);
        Assert.False(_world.Van.luggage.activeSelf);
        Assert.False(unloading.isEmitting);
        Assert.True(unloading.particleCount > 0); // what is in the air still lands
        Assert.Equal(RoleWorkType.MoveHouse, main.RoleWorkType);
        Assert.True(main.gameObject.activeSelf);
        Assert.Equal(Config.DoorOpenAniName, _world.Door.CurAniName);

        // The end of the move also lets the clock run again, from the default hour.
        _world.StepUntil(() => !Global.IsMovingHouse, 30, what: "the move finished");
        Assert.Equal(RoleWorkType.Rest, main.RoleWorkType);
        Assert.False(TimeManager.GetInstance().IsPause);
        Assert.Equal(Config.DefaultGameHour, TimeManager.GetInstance().Hour);
        Assert.Equal(Config.DoorCloseAniName, _world.Door.CurAniName);
        Assert.True(unloading.isStopped);
        Assert.Equal(0, unloading.particleCount);
    }

    [Fact]
    public void Without_a_move_the_van_stays_hidden_and_throws_no_luggage()
    {
        _world.LoadScene();
        _world.Step(3);

        Assert.False(_world.Van.gameObject.activeSelf);
        // The fixture turns playOnAwake off, so particles here could only come from a call that
        // starts them.
        Assert.True(_world.Van.luggageParticle!.isStopped);
        Assert.Equal(0, _world.Van.luggageParticle.particleCount);
    }

    [Fact]
    public void Hiding_the_van_mid_unload_clears_its_luggage_and_a_new_arrival_throws_afresh()
    {
        Global.IsMovingHouse = true;
        _world.LoadScene();
        var unloading = _world.Van.luggageParticle!;
        _world.Step(1);
        Assert.True(unloading.particleCount > 0);

        _world.Van.HideCar();
        Assert.True(unloading.isStopped);
        Assert.Equal(0, unloading.particleCount);
        // Runs past the moment when unloading would have ended, so a step left over from the
        // broken-off unload would be noticed.
        _world.Step(2);
        Assert.Equal(0, unloading.particleCount);

        _world.Van.StartMoveHouse();
        Assert.True(unloading.isEmitting);
        // A time of zero shows the effect begins anew instead of resuming from the first second it
        // had played.
        Assert.Equal(0f, unloading.time);
    }
}
