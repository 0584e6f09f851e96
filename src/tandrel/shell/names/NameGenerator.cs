/*
 * Holds four lists and serves each getter from its own through one shared Draw.
 */
using Tamrel.Json;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>Draws display names at random; a list that is empty or was not given yields "".</summary>
public sealed class NameGenerator(
    TamJSONArray? aNames, TamJSONArray? aFirstNames, TamJSONArray? aMiddleNames, TamJSONArray? aPlaces)
{
    /// <summary>
    /// A list that was not given becomes an empty one here, so Draw needs no null check.
    /// </summary>
    private readonly TamJSONArray _names = aNames ?? new TamJSONArray();
    private readonly TamJSONArray _firstNames = aFirstNames ?? new TamJSONArray();
    private readonly TamJSONArray _middleNames = aMiddleNames ?? new TamJSONArray();
    private readonly TamJSONArray _places = aPlaces ?? new TamJSONArray();

    public string GetName() => Draw(_names);

    public string GetFirstName() => Draw(_firstNames);

    public string GetMiddleName() => Draw(_middleNames);

    public string GetPlace() => Draw(_places);

    /// <summary>
    /// The HasChildren test comes first because an empty list would ask for an index between 0 and
    /// -1.
    /// </summary>
    private static string Draw(TamJSONArray aList) =>
        aList.HasChildren ? aList[TamRandom.Range(0, aList.NumChildren - 1)]!.Value : "";
}
