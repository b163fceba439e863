/*
 * Turns a row of the task table into the object that tracks it. Create first asks ItemOf for
 * something to level up, then FactoryOf for something to rank up, and only then picks among the
 * kinds that aren't tied to one part of the world. Both lookups answer null for a kind that isn't
 * theirs, which lets Create move on.
 */
namespace Pithead.Progression;

/// <summary>Which class serves each kind of task, and what of a world it watches.</summary>
public static class TaskKinds
{
    public static BaseTask Create(TaskData row, BaseWorldModel world)
    {
        // The table counts kinds from 1 and the enum from 0, so a TaskType of 1 is the enum's
        // value 0.
        var kind = (eTaskType)(row.TaskType - 1);
        if (ItemOf(kind, world) is { } item)
        {
            return new UpItemLvTask(row).Init(item.GetlevelUpCb(), item);
        }

        if (FactoryOf(kind, world) is { } factory)
        {
            return new UpGradeTask(row).Init(factory, factory.GetRankUpCb());
        }

        // A kind without an arm becomes a plain BaseTask, whose IsFinish is always false, so a new
        // kind needs an entry here or in a lookup below.
        return kind switch
        {
            eTaskType.GetCoin => new GetCoinTask(row),
            eTaskType.UseCoin => new UseCoinTask(row),
            eTaskType.FinishOrder => new FinishOrderTask(row),
            eTaskType.OpenBox => new OpenBoxTask(row),
            eTaskType.UseTimeAccelerate => new UseTimeTask(row),
            eTaskType.ClickCar => new AddNumberTask(row).Init(Events.OnClickCar),
            eTaskType.UpManager => new AddNumberTask(row).Init(Events.OnManagerLvUp),
            eTaskType.UnLockNewManager => new UnLockManager(row).Init(Events.OnManagerAdd),
            _ => new BaseTask(row),
        };
    }

    public static BaseFactoryModle? FactoryOf(eTaskType kind, BaseWorldModel world) => kind switch
    {
        eTaskType.UpCoalAreaTo => world.m_CoalAreaModle,
        eTaskType.UpCoalShatterPlantTo => world.m_CoalShatterPlantModel,
        eTaskType.UpOfficeTo => world.m_CoalOfficeModel,
        _ => null,
    };

    /// <summary>
    /// Only the matching arm is evaluated, so a part of the world is touched only for a kind that
    /// names it. The blaster kinds must stay consecutive in the enum, because their distance from
    /// UpCoalBlaster1 is the index: UpCoalBlaster3 gives 2.
    /// </summary>
    public static BaseItemModel? ItemOf(eTaskType kind, BaseWorldModel world) => kind switch
    {
        eTaskType.GetTruck => world.m_CoalAreaModle.m_TruckModel.m_Number,
        eTaskType.GetDrill => world.m_CoalAreaModle.m_DrillModle.m_Number,
        eTaskType.UpDrillSpeed => world.m_CoalAreaModle.m_DrillModle.m_Speed,
        eTaskType.UpDrillCapacity => world.m_CoalAreaModle.m_DrillModle.m_Capacity,
        eTaskType.GetForklift => world.m_CoalShatterPlantModel.m_ForkliftModel.m_Number,
        eTaskType.UpForkliftCapacity => world.m_CoalShatterPlantModel.m_ForkliftModel.m_Capacity,
        eTaskType.UpCoalBlaster1 or eTaskType.UpCoalBlaster2 or eTaskType.UpCoalBlaster3 =>
            world.m_CoalShatterPlantModel.m_CoalBlasterModel.m_NodeModels[kind - eTaskType.UpCoalBlaster1].m_Capacity,
        eTaskType.UpCoalPrice => world.m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice,
        eTaskType.UpTruckSpeed => world.m_CoalOfficeModel.m_TruckSpeed,
        eTaskType.UpForkliftSpeed => world.m_CoalOfficeModel.m_ForkLiftSpeed,
        eTaskType.UpBigDrillSpeed => world.m_SmallCoalAreaModel.m_BigDrillModle.m_Speed,
        eTaskType.UpBigDrillCapacity => world.m_SmallCoalAreaModel.m_BigDrillModle.m_Capacity,
        _ => null,
    };
}
