using Content.Records;
using Tandrel;

namespace Content;

/// <summary>The gameplay's share of the main scene: its tuning, the flow hub and the merge hub.</summary>
internal static class MainHubs
{
    public static void Build()
    {
        var flow = new SceneObject("Game Manager");
        flow.Add(new Settings { References = [Tuning.Create()] });
        flow.Add(new GameManager { money = ShellRecords.Money });

        var merge = new SceneObject("Merge Hub");
        merge.Add<Tandrel.Tandrel>();
        merge.Add<MergeTryMerge>();
        merge.Add<MergePushCharacters>();
    }
}
