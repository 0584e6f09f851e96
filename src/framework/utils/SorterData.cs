namespace Tamrel.Utils;

/// <summary>One entry of a sorter: the thing and the number it is sorted by.</summary>
public class SorterData<T>(T aUserData, float aSortIndex)
{
    public float sortIndex = aSortIndex;
    public T userData = aUserData;
}
