namespace Pithead.Engine.Tests;

public sealed class StoreWalkTests
{
    /// <summary>
    /// A copy that can't be read just now is no damage. At a start the disk's refusal goes out to the caller, who shows why; at a
    /// later look, when the game gives up what it played on, the store holds: nothing is set aside, taken or written.
    /// </summary>
    [Fact]
    public void ACopyThatCannotBeReadJustNowGivesNothingUp()
    {
        var disk = new Shelf { Refuses = true };
        Assert.Throws<IOException>(() => new StoreWalk(disk, deaths: 0));

        disk.Refuses = false;
        var walk = new StoreWalk(disk, deaths: 0);
        walk.Follow();
        walk.Rules.Prove();
        walk.Follow();
        disk.Refuses = true;
        walk.Reopen();
        walk.Rules.Reject();
        walk.Follow();

        Assert.True(walk.Rules.IsHeld);
        Assert.False(walk.WritesLand);
        Assert.Equal("main", walk.Values["name"]);
        Assert.Equal(["main", "backup", "main"], disk.Copies.Select(copy => copy?["name"]));
        Assert.Empty(disk.Kept);
    }

    private sealed class Shelf : IStoreDisk
    {
        public Dictionary<string, string>?[] Copies { get; } = [new() { ["name"] = "main" }, new() { ["name"] = "backup" }, null];

        public List<Dictionary<string, string>> Kept { get; } = [];

        public bool Refuses { get; set; }

        public Dictionary<string, string>? Read(StoreCopy copy, out bool present)
        {
            present = Copies[(int)copy] is not null;
            return Refuses ? throw new IOException("Held by another program.") : Copies[(int)copy];
        }

        public string? SetAside(StoreCopy copy)
        {
            Kept.Add(Copies[(int)copy]!);
            Copies[(int)copy] = null;
            return "kept";
        }

        public void Restore(string name, StoreCopy copy) => throw new InvalidOperationException("Nothing was set aside.");

        public void Take(StoreCopy copy) => Copies[0] = Copies[(int)copy];

        public void Delete(StoreCopy copy) => Copies[(int)copy] = null;

        public void Write(StoreCopy copy, Dictionary<string, string> values) => Copies[(int)copy] = new(values);

        public void WriteCount(int count)
        {
        }

        public StoreProblem? ReadNotice() => null;

        public void WriteNotice(StoreProblem? notice)
        {
        }

        public bool IsTrouble(Exception exception) => exception is IOException;
    }
}
