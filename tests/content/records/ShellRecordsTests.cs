/*
 * Checks the names that the light generator makes and that asking for the full generator replaces
 * it for good, so the light one has to be asked for first.
 */
using Content.Records;
using Kestrov;

namespace Content.Tests;

public sealed class ShellRecordsTests : WorldTest
{
    [Fact]
    public void TheLightGeneratorKnowsOnlyNamesUntilAFullOneReplacesIt()
    {
        ShellRecords.Register();
        NameGenerator lite = NameGeneratorLoader.GetLite();
        string[] names = [.. Enumerable.Range(0, 200).Select(_ => lite.GetName())];
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+$", name));
        // Repeats are allowed, but at least 150 of the 200 names must differ.
        Assert.InRange(names.Distinct().Count(), 150, 200);
        Assert.Equal("", lite.GetFirstName());

        NameGenerator full = NameGeneratorLoader.GetFull();
        Assert.All([full.GetName(), full.GetFirstName(), full.GetMiddleName(), full.GetPlace()], Assert.NotEmpty);
        Assert.Same(full, NameGeneratorLoader.GetLite());
        Assert.Same(full, NameGeneratorLoader.GetFull());
    }
}
