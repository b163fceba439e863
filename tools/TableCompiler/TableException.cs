namespace Pithead.Tables;

/// <summary>A fault in a table, worded so that the build and editors recognise its file and line.</summary>
public sealed class TableException(string file, int line, string reason)
    : Exception(FormattableString.Invariant($"{file}({line}): error TABLE: {reason}"));
