/*
 * Tracks one manager's progress by joining a saved record to its fixed data row. Duplicate cards
 * fill a counter that AddExperience turns into levels, and AddLevel announces each rise through
 * events, which the roster uses to drop finished managers from the card pool. Seats are stored by
 * world, and the bonus grows with the level.
 */
namespace Pithead.Economy;

public sealed class ManagerNodeInfo : BaseSaveInfo
{
    public int Id;

    /// <summary>0 until the manager is hired.</summary>
    public int Level;

    /// <summary>Duplicate cards gathered towards the next level.</summary>
    public int ExperienceValue;

    /// <summary>The player hasn't looked at this manager yet.</summary>
    public bool IsNew = true;

    public bool IsAssigned;

    /// <summary>Whether the manager has a seat, by world id.</summary>
    public Dictionary<string, bool> AssignedWorlds = new() { ["0"] = false, ["1"] = false, ["2"] = false };

    public override void InitDefault()
    {
    }

    public void Init(ManagerData data) => Id = data.Id;
}

/// <summary>One manager: level, cards, seats and bonus.</summary>
public sealed class ManagerNodeModel
{
    static readonly string[] WorldKeys = ["0", "1", "2"];

    public readonly ManagerData m_Data;
    public readonly ManagerNodeInfo m_Info;

    /// <summary>The duplicate cards that complete each level.</summary>
    public int[] Experiences = [];

    public ManagerNodeModel(ManagerNodeInfo info, ManagerData data)
    {
        m_Info = info;
        m_Data = data;
        // Gives a blank record its id, which the roster later uses to match records to rows.
        info.Init(data);
        InitLevelExperiences();
    }

    static string CurrentWorldKey => WorldKeys[DataStatic.GetCurrentWorldID()];

    /// <summary>
    /// Level 1 reads entry 0, level 2 entry 1. The clamp lets level 0 use the first entry and
    /// levels past the end the last.
    /// </summary>
    int CardsNeeded => Experiences[Math.Clamp(m_Info.Level - 1, 0, Experiences.Length - 1)];

    public void InitLevelExperiences() => Experiences = NumberText.ParseInts(m_Data.LevelExperience);

    public void InitData() => InitLevelExperiences();

    public void InitEvent()
    {
    }

    public ManagerNodeInfo GetInfo() => m_Info;

    public ManagerData GetData() => m_Data;

    public int GetId() => m_Info.Id;

    public int GetLevel() => m_Info.Level;

    public bool IsMax() => m_Info.Level == m_Data.MaxLevel;

    public int GetLevelType() => m_Data.LevelType;

    /// <summary>The kind of building that the manager can sit in.</summary>
    public new int GetType() => m_Data.Type;

    public bool IsNew() => m_Info.IsNew;

    public void SetNotNew()
    {
        m_Info.IsNew = false;
        EvtDispatcher.Trigger(Events.OnManagerOpen);
    }

    public string GetName() => Loc.Get(m_Data.Name);

    public string GetInfoTxt()
    {
        var effect = DicStatic.GetManagerEffectDatas().Find(row => row.Id == m_Data.EffectId);
        // Throws when the effect row is missing or has no text.
        return Loc.Get(effect?.Info ?? throw DicStatic.MissingRow(nameof(ManagerEffect), m_Data.EffectId));
    }

    /// <summary>Whether the manager has a seat in the current world.</summary>
    public bool GetAssignState() => m_Info.AssignedWorlds.TryGetValue(CurrentWorldKey, out bool seated) && seated;

    public void SetAssignState(bool seated) => SetAssignState(DataStatic.GetCurrentWorldID(), seated);

    /// <summary>
    /// The world must be 0, 1 or 2, as it indexes WorldKeys; a key absent from the record is added.
    /// </summary>
    public void SetAssignState(int world, bool seated) => m_Info.AssignedWorlds[WorldKeys[world]] = seated;

    /// <summary>The bonus as a fraction.</summary>
    public float Getvalue() => (m_Data.StartValue + m_Data.UpdataValue * (m_Info.Level - 1)) * 0.01f;

    public void AddLevel()
    {
        m_Info.Level++;
        EvtDispatcher.Trigger(Events.OnManagerLvUp);
        DataStatic.ManagerLevelUpEvent(m_Data.Type, m_Info.Id.ToText(), m_Info.Level);
        // Holds only on reaching the highest level. A call made at that level steps one past it,
        // so the event isn't sent again and the last line brings the level back.
        if (IsMax())
        {
            EvtDispatcher.Trigger(Events.OnManagerLevelMax, [m_Info.Id]);
        }

        m_Info.Level = Math.Min(m_Info.Level, m_Data.MaxLevel);
    }

    /// <summary>Counts one duplicate card.</summary>
    public void AddExperience()
    {
        // With 4 cards needed, the first three only count; the fourth raises the level and
        // restarts the count at 0.
        if (++m_Info.ExperienceValue < CardsNeeded)
        {
            return;
        }

        if (m_Info.Level < m_Data.MaxLevel)
        {
            AddLevel();
        }

        // Also runs at the highest level, where the count restarts without a rise.
        m_Info.ExperienceValue = 0;
    }

    public string GetPercentage()
    {
        LeaveLevelZero();
        return m_Info.ExperienceValue.ToText() + "/" + CardsNeeded.ToText();
    }

    public float GetProgress()
    {
        LeaveLevelZero();
        // The cast keeps the fraction: 3 of 4 cards gives 0.75 instead of 0.
        return (float)m_Info.ExperienceValue / CardsNeeded;
    }

    /// <summary>
    /// Lifts a manager at level 0 to level 1 before progress is shown, so those two getters can
    /// change the record and send level events.
    /// </summary>
    void LeaveLevelZero()
    {
        if (m_Info.Level == 0)
        {
            AddLevel();
        }
    }
}
