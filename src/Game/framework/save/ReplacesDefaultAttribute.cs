namespace Pithead.Framework;

/// <summary>Marks a list of records whose stored form takes the default list's place on load, even when it is shorter or empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReplacesDefaultAttribute : Attribute;
