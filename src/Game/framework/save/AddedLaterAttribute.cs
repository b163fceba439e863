namespace Pithead.Framework;

/// <summary>
/// Marks a member of one of the game's records that an earlier build did not store: a record read without it keeps its default.
/// Every other member has been stored by every build, so a record that lacks one is damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute;
