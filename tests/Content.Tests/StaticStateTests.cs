using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pithead.Content.Tests;

public sealed class StaticStateTests
{
    /// <summary>A restart is a new runtime in the same process, so a plain static would carry one game's state into the next.</summary>
    [Theory]
    [InlineData("Pithead.Engine")]
    [InlineData("Pithead.Game")]
    [InlineData("Pithead.Content")]
    public void NoStaticFieldCanBeAssigned(string assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        IEnumerable<string> assignable = Assembly.Load(assembly).GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type != typeof(Runtime))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(assignable);
    }
}
