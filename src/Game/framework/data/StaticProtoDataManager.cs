namespace Zorvane;

public interface IProtoManager : IMgr
{
    /// <summary>The balance tables; null until the data file has been read.</summary>
    DataSources? GetData();
}

/// <summary>Reads the balance tables. A data file in the player's data folder takes the place of the shipped one.</summary>
public sealed class StaticProtoDataManager : IProtoManager
{
    sealed class State
    {
        public string Path = App.DataDir + DataConst.FILE;
    }

    DataSources? m_data;
    float progressValue;
    string? failure;

    public static string PROTO_PATH
    {
        get => Runtime.State<State>().Path;
        set => Runtime.State<State>().Path = value;
    }

    public void Init()
    {
        // A copy in the data folder that is no file to read, such as a pipe, is passed over like a missing one.
        if (BoundedFile.Read(PROTO_PATH, DataConst.LargestFile) is null)
        {
            PROTO_PATH = DataConst.SHIPPED_PATH;
        }

        SupportBehavior.inst?.Run(Read());
    }

    public bool IsInited() => m_data != null;

    public bool CanSkip() => false;

    public void Dispose() => m_data = null;

    public DataSources? GetData() => m_data;

    public float GetProgress() => progressValue;

    public string? WhyNotReady() => failure;

    IEnumerator<Wait> Read()
    {
        progressValue = 0;
        yield return Wait.Frame;
        try
        {
            m_data = DataFile.Read(BoundedFile.Read(PROTO_PATH, DataConst.LargestFile) ?? throw new IOException("It is no regular file of a sane size."));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException
            or OverflowException or ProtoBuf.ProtoException)
        {
            // The boot reports the failure when it gives up waiting; this only says why.
            Log.Warning($"The data file {PROTO_PATH} can't be read: {error.Message}");
            failure = $"The data file {PROTO_PATH} is missing or damaged.";
        }
    }
}
