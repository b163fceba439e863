/*
 * Compiles a folder of text tables into one data file, returning 0 on success, 1 for a table fault
 * and 2 for wrong arguments.
 */
using Pithead.Tables;

if (args is not [var folder, var output])
{
    Console.Error.WriteLine("Usage: TableCompiler TABLES_FOLDER OUTPUT_FILE");
    return 2;
}

try
{
    // Compiling comes first, so a table fault leaves an earlier output file untouched.
    byte[] bytes = DataFile.Write(Compiler.Compile(folder));
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    File.WriteAllBytes(output, bytes);
    return 0;
}
catch (TableException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
