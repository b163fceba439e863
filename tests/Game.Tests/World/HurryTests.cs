/*
 * Holds vehicles to their speed rules by changing what drives them and comparing each with its own
 * InitSpeed a frame later. The speed button is worked through OnUpSpeed and OnResetSpeed, buffs
 * through BuffMgr, and taps by calling ColliderCB on the vehicles. For trucks and forklifts,
 * button and buff share one doubling of m_MoveSpeed; for drills the button doubles m_MoveSpeed and
 * the buff doubles m_WorkSpeed. Each test first waits for vehicles to come out, since they arrive
 * over time after a preset is run.
 */
namespace Pithead.Game.Tests;

/// <summary>The speed button and the vehicle buffs speed the same vehicles up; neither may take the other's speed away.</summary>
public class HurryTests : MineTest
{
    /// <summary>
    /// Built anew at each use, so it takes in vehicles that have come since; keep one array in a
    /// local when vehicles must be matched by index. Trucks are listed as nodes and need their
    /// component fetched, while forklifts are listed as components already.
    /// </summary>
    private static Hauler[] Haulers =>
        [.. Area.m_TruckCom.m_AllNodes.Select(truck => truck.Get<Truck>()), .. Plant.m_ForkliftCom.m_Forklifts];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Letting_go_of_the_speed_button_leaves_every_vehicle_its_buff_and_a_buff_ending_leaves_it_the_button(int world)
    {
        Game.Run($"preset {world} 2");
        // Assert.All passes on an empty list, so the checks below mean something only once the
        // fleets have come out.
        Game.Until(() => Area.m_TruckCom.m_AllNodes.Count == Area.m_Model.m_TruckModel.m_Number.GetValue()
            && Plant.m_ForkliftCom.m_Forklifts.Count == Plant.m_Model.m_ForkliftModel.m_Number.GetValue()
            && Drills.Count == Area.m_Model.m_DrillModle.m_Number.GetValue(), 90);
        BuffMgr.Inst.AddBuff(new TruckBuff());
        BuffMgr.Inst.AddBuff(new ForkliftBuff());
        BuffMgr.Inst.AddBuff(new DrillBuff());

        // (what happens, the button is held after it, the buffs still run)
        foreach ((Action step, bool held, bool buffed) in ((Action, bool, bool)[])
        [
            (() => EvtDispatcher.Trigger(Events.OnUpSpeed), true, true),
            (() => EvtDispatcher.Trigger(Events.OnResetSpeed), false, true),
            (() => EvtDispatcher.Trigger(Events.OnUpSpeed), true, true),
            (BuffMgr.Inst.StopAllBuff, true, false),
            (TapEveryVehicleAndWaitOutTheBoost, true, false),
            (() => EvtDispatcher.Trigger(Events.OnResetSpeed), false, false),
        ])
        {
            step();
            Game.Frame();
            // In the second step the button is let go while the buffs run: held is false and
            // buffed true, so haulers must stay at twice InitSpeed.
            bool fast = held || buffed;
            Assert.All(Haulers, hauler =>
            {
                Assert.Equal(buffed, hauler.HasBuff);
                // With button and buff together the factor is still 2, not 4.
                Assert.Equal(fast ? 2 * hauler.InitSpeed : hauler.InitSpeed, hauler.m_MoveSpeed);
                Assert.Equal(fast, hauler.Trail.IsActive);
                if (hauler is FlyTruck flier)
                {
                    Assert.Equal(fast ? 400 : 200, flier.MaximumRotationSpeed);
                }
            });
            Assert.All(Drills, drill =>
            {
                Assert.Equal(buffed, drill.HasBuff);
                // A drill's two speeds have separate causes: the button alone leaves m_WorkSpeed
                // at its start value, and the buff alone leaves m_MoveSpeed there.
                Assert.Equal(held ? 2 * drill.InitSpeed : drill.InitSpeed, drill.m_MoveSpeed);
                Assert.Equal(buffed ? 2 * drill.InitWorkSpeed : drill.InitWorkSpeed, drill.m_WorkSpeed);
                Assert.Equal(fast, drill.Trail.IsActive);
            });
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tap_never_slows_a_vehicle_down(int world)
    {
        Game.Run($"preset {world} 2");
        Game.Until(() => Plant.m_ForkliftCom.m_Forklifts.Count == Plant.m_Model.m_ForkliftModel.m_Number.GetValue(), 90);
        Game.Wait(5);

        // (the speed button is held, a vehicle buff runs)
        foreach ((bool held, bool buffed) in ((bool, bool)[])[(false, false), (true, false), (false, true), (true, true)])
        {
            // Sets the button one way or the other in each round, so that nothing carries over
            // from the round before.
            EvtDispatcher.Trigger(held ? Events.OnUpSpeed : Events.OnResetSpeed);
            if (buffed)
            {
                BuffMgr.Inst.AddBuff(new TruckBuff());
                BuffMgr.Inst.AddBuff(new ForkliftBuff());
            }

            Game.Frame();
            // One array serves both readings, so before[i] and haulers[i] are the same vehicle.
            Hauler[] haulers = Haulers;
            float[] before = [.. haulers.Select(hauler => hauler.m_MoveSpeed)];
            Array.ForEach(haulers, hauler => hauler.ColliderCB());
            Game.Frame();
            for (int i = 0; i < haulers.Length; i++)
            {
                Assert.True(haulers[i].m_MoveSpeed >= before[i], $"{haulers[i].GetType().Name} {haulers[i].m_Id} went from {before[i]} to {haulers[i].m_MoveSpeed}");
                Assert.True(haulers[i].Trail.IsActive);
            }

            foreach (Forklift forklift in Plant.m_ForkliftCom.m_Forklifts)
            {
                // A tap alone gives 1.5 times InitSpeed. Under button or buff the speed stays at
                // 2, as the tap's factor is not multiplied in, which would give 3.
                Assert.Equal((held || buffed ? 2 : 1.5f) * forklift.InitSpeed, forklift.m_MoveSpeed);
            }

            // Lets the tap's boost run out before the next round measures its starting speeds.
            Game.Wait(3);
            BuffMgr.Inst.StopAllBuff();
        }
    }

    /// <summary>A vehicle that comes while its kind's buff runs has missed the buff's start, and takes the buff up as it comes.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_vehicle_bought_during_a_buff_runs_with_it(int world)
    {
        Game.Run($"preset {world} 0");
        Game.Until(AllVehiclesAreOut, 90);
        int before = Haulers.Length + Drills.Count;
        // An endless duration keeps the buff running through the wait of up to 90 seconds below.
        BuffMgr.Inst.AddBuff(new TruckBuff { duration = BaseBuff.Endless });
        BuffMgr.Inst.AddBuff(new ForkliftBuff { duration = BaseBuff.Endless });
        BuffMgr.Inst.AddBuff(new DrillBuff { duration = BaseBuff.Endless });
        Game.Frame();

        foreach (BaseItemModel number in new[] { Area.m_Model.m_TruckModel.m_Number, Plant.m_Model.m_ForkliftModel.m_Number, Area.m_Model.m_DrillModle.m_Number })
        {
            // A level need not change the number, so levels are added until the value differs from
            // count, or until AddLevel returns false.
            for (float count = number.GetValue(); number.GetValue() == count && number.AddLevel();)
            {
            }
        }

        // The count must also exceed the one from before, or the test could pass with no vehicle
        // bought.
        Game.Until(() => AllVehiclesAreOut() && Haulers.Length + Drills.Count > before, 90);
        Assert.All(Haulers, hauler => Assert.Equal((hauler.HasBuff, 2 * hauler.InitSpeed), (true, hauler.m_MoveSpeed)));
        Assert.All(Drills, drill => Assert.Equal((drill.HasBuff, 2 * drill.InitWorkSpeed), (true, drill.m_WorkSpeed)));
    }

    /// <summary>
    /// Turns false as soon as a number is raised, and true again once the vehicles bought have come
    /// out.
    /// </summary>
    private static bool AllVehiclesAreOut() =>
        Area.m_TruckCom.m_AllNodes.Count == Area.m_Model.m_TruckModel.m_Number.GetValue()
        && Plant.m_ForkliftCom.m_Forklifts.Count == Plant.m_Model.m_ForkliftModel.m_Number.GetValue()
        && Drills.Count == Area.m_Model.m_DrillModle.m_Number.GetValue();

    private void TapEveryVehicleAndWaitOutTheBoost()
    {
        Array.ForEach(Haulers, hauler => hauler.ColliderCB());
        Game.Wait(3);
    }
}
