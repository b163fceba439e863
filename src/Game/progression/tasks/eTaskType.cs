namespace Pithead.Progression;

/// <summary>The task table's TaskType, less 1. A task's text key is "Task_" and this name.</summary>
public enum eTaskType
{
    GetCoin,
    UseCoin,
    FinishOrder,
    UpCoalAreaTo,
    UpCoalShatterPlantTo,
    UpOfficeTo,
    OpenBox,
    UseTimeAccelerate,
    GetTruck,
    GetDrill,
    GetForklift,
    UpDrillSpeed,
    UpDrillCapacity,
    UpForkliftCapacity,
    UpCoalBlaster1,
    UpCoalBlaster2,
    UpCoalBlaster3,
    UpCoalPrice,
    ClickCar,
    UpManager,
    UnLockNewManager,
    UpTruckSpeed,
    UpForkliftSpeed,
    UpBigDrillSpeed,
    UpBigDrillCapacity,
}
