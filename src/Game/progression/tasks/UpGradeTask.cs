/*
 * Measures the task by a factory's current rank, read afresh each time instead of added up. Init
 * has to come before any reading, because FactoryModel is null until then.
 */
namespace Pithead.Progression;

/// <summary>Raise a factory to a rank.</summary>
public sealed class UpGradeTask(TaskData row) : CountingTask(row, Events.None)
{
    public BaseFactoryModle FactoryModel = null!;

    public Events UpGradeCB => Trigger;

    public UpGradeTask Init(BaseFactoryModle factory, Events rankUp)
    {
        FactoryModel = factory;
        Trigger = rankUp;
        return this;
    }

    public override string GetInfoTxt() => base.GetInfoTxt() + targetValue;

    protected override int StartingValue() => FactoryModel.GetRank();

    protected override int NextValue() => FactoryModel.GetRank();
}
