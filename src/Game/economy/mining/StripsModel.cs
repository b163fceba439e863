/*
 * Tracks how far a row of coal strips has been mined. A begun strip has a record, a finished one
 * only an id in a list, and an untouched one has neither. The model wraps each saved record in a
 * CoalModel that shares the same CoalInfo object, so a change to the wrapper reaches the save
 * data. Progress enters through SetCoalProgress, which creates, updates or retires the record and
 * then announces the change with the layer that the derived class supplies.
 */
namespace Pithead.Economy;

/// <summary>The saved state of a row of coal strips.</summary>
public abstract class StripsInfo : BaseSaveInfo
{
    /// <summary>How many strips have been handed out to drills.</summary>
    public int m_UsedCoalNumber;

    public List<CoalInfo> progressingCoalInfos = null!;
    public List<int> finishedCoalIds = null!;

    public override void InitDefault()
    {
        progressingCoalInfos = [];
        finishedCoalIds = [];
    }
}

/// <summary>Which strips of a row are begun and which are finished. Only the begun ones have a record.</summary>
public abstract class StripsModel<TInfo>(TInfo info)
    where TInfo : StripsInfo
{
    public readonly TInfo m_Info = info;
    public readonly List<CoalModel> progressingCoals = info.progressingCoalInfos.ConvertAll(strip => new CoalModel(strip));

    /// <summary>The layer number that the progress event carries.</summary>
    protected abstract int EventLayer { get; }

    public int GetUsedCoalNumber() => m_Info.m_UsedCoalNumber;

    public void AddUsedCoalNumber() => m_Info.m_UsedCoalNumber = Saturating.Add(m_Info.m_UsedCoalNumber, 1);

    public List<CoalModel> GetProgressingCoals() => progressingCoals;

    public CoalModel? GetCoalById(int id)
    {
        foreach (var strip in progressingCoals)
        {
            if (strip.GetId() == id)
            {
                return strip;
            }
        }

        return null;
    }

    public void SetCoalProgress(int id, float progress)
    {
        // The clamp makes the exact comparison with 1 below dependable: 1.2 becomes 1 and finishes
        // the strip.
        progress = Math.Clamp(progress, 0, 1);
        var strip = GetCoalById(id);
        if (progress == 1)
        {
            SetFinishedCoal(id);
            if (strip != null)
            {
                RemoveProgressingCoal(strip);
            }
        }
        else if (strip != null)
        {
            strip.SetProgress(progress);
        }
        else
        {
            var record = new CoalInfo(id, progress);
            // The wrapper and the saved list must receive the same record, or later progress would
            // not be saved.
            progressingCoals.Add(new CoalModel(record));
            m_Info.progressingCoalInfos.Add(record);
        }

        EvtDispatcher.Trigger(Events.OnCoalProgressChange, [EventLayer, id, progress]);
    }

    public void RemoveProgressingCoal(CoalModel coal)
    {
        progressingCoals.Remove(coal);
        int index = m_Info.progressingCoalInfos.FindLastIndex(record => record.m_Id == coal.GetId());
        if (index >= 0)
        {
            m_Info.progressingCoalInfos.RemoveAt(index);
        }
    }

    public List<int> GetFinishedCoals() => m_Info.finishedCoalIds;

    public void SetFinishedCoal(int id)
    {
        if (!m_Info.finishedCoalIds.Contains(id))
        {
            m_Info.finishedCoalIds.Add(id);
        }
    }

    /// <summary>Lets a finished strip grow back.</summary>
    public void ResetFinishedCoal(int id) => m_Info.finishedCoalIds.Remove(id);

    public void ResetAllFinishedCoal()
    {
        m_Info.finishedCoalIds.Clear();
        // With the count back at 0, strips are handed out afresh; records of begun strips stay.
        m_Info.m_UsedCoalNumber = 0;
    }
}
