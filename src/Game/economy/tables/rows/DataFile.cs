using System.Reflection;
using ProtoBuf.Meta;

namespace Pithead.Economy;

/// <summary>Reads and writes the data file, a protocol-buffers <see cref="DataSources"/> message.</summary>
public static class DataFile
{
    /// <summary>The fields of <see cref="DataSources"/> that hold level tables, by the name of their row type.</summary>
    public static readonly IReadOnlyDictionary<string, FieldInfo> LevelTables = typeof(DataSources).GetFields()
        .Where(table => RowType(table).IsAssignableTo(typeof(ILevelRow)))
        .ToDictionary(table => RowType(table).Name);

    static readonly RuntimeTypeModel Model = CreateModel();

    public static DataSources Read(byte[] bytes) => Model.Deserialize<DataSources>(bytes.AsSpan());

    public static byte[] Write(DataSources tables)
    {
        using var stream = new MemoryStream();
        Model.Serialize(stream, tables);
        return stream.ToArray();
    }

    public static Type RowType(FieldInfo table) => table.FieldType.GenericTypeArguments[0];

    static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create();

        // Attributes on the level rows' shared base would nest every row in a second message, so their columns are numbered here.
        foreach (var table in LevelTables.Values)
        {
            model.Add(RowType(table), applyDefaultBehaviour: false)
                .Add(1, nameof(ILevelRow.WorldId))
                .Add(2, nameof(ILevelRow.Level))
                .Add(3, nameof(ILevelRow.Value))
                .Add(4, nameof(ILevelRow.Consume));
        }

        return model;
    }
}
