/*
 * Keeps a fleet's level and vehicle count in a saved record, which the model changes directly, so
 * that it holds no second copy to synchronise.
 */
namespace Pithead.Economy;

public class BaseCarInfo : BaseSaveInfo
{
    public int id;
    public int level;
    public int maxlevel;
    public int maxCarNumber;
    public int currentCarNumber;

    public override void InitDefault()
    {
        currentCarNumber = 1;
        level = 1;
        maxlevel = 5;
    }
}

/// <summary>A fleet with one level and a count, for vehicles that have no upgrade items.</summary>
public class BaseCarModel(BaseCarInfo info)
{
    public int GetId() => info.id;

    public int GetLevel() => info.level;

    public void AddLevel() => info.level++;

    public int GetCarNumber() => info.currentCarNumber;

    /// <summary>
    /// Refuses once the count reaches the maximum: from 1 with a maximum of 3, two calls succeed
    /// and the third returns false.
    /// </summary>
    public bool AddCar()
    {
        if (info.currentCarNumber >= info.maxCarNumber)
        {
            return false;
        }

        info.currentCarNumber++;
        Log.Info(info.currentCarNumber.ToText());
        return true;
    }
}
