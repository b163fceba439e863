namespace Pithead.Economy;

public sealed class CoalInfo : BaseSaveInfo
{
    public const string NoCustomInfo = "0;0;";

    public int m_Id;
    public float progress;

    /// <summary>Where the rotating drill stands in this piece: "layer;angle;point,point,".</summary>
    public string CustomInfo = NoCustomInfo;

    public CoalInfo()
    {
    }

    public CoalInfo(int id, float progress)
    {
        m_Id = id;
        this.progress = progress;
    }

    public override void InitDefault()
    {
        progress = 0;
        CustomInfo = NoCustomInfo;
    }
}

/// <summary>How far one strip of a seam, or one piece of the small coal area, has been mined.</summary>
public sealed class CoalModel(CoalInfo info)
{
    public readonly CoalInfo coalInfo = info;

    public int LayerIndex
    {
        get => NumberText.ParseInt(Fields()[0]);
        set => SetField(0, value.ToText());
    }

    public float Angle
    {
        get => float.Parse(Fields()[1], CultureInfo.InvariantCulture);
        set => SetField(1, value.ToString(CultureInfo.InvariantCulture));
    }

    public int GetId() => coalInfo.m_Id;

    public void SetId(int id) => coalInfo.m_Id = id;

    public float GetProgress() => coalInfo.progress;

    public void SetProgress(float progress)
    {
        coalInfo.progress = progress;
        if (progress == 1)
        {
            coalInfo.CustomInfo = CoalInfo.NoCustomInfo;
        }
    }

    public List<int> GetPoints() => [.. NumberText.ParseInts(Fields()[2])];

    public void AddPoint(List<int> points) => SetField(2, Fields()[2] + string.Concat(points.Select(point => point.ToText() + ",")));

    public void ResetData() => coalInfo.InitDefault();

    /// <summary>A text that has lost a field reads as a fresh one.</summary>
    string[] Fields() => coalInfo.CustomInfo.Split(';') is { Length: 3 } fields ? fields : CoalInfo.NoCustomInfo.Split(';');

    void SetField(int index, string text)
    {
        string[] fields = Fields();
        fields[index] = text;
        coalInfo.CustomInfo = string.Join(';', fields);
    }
}
