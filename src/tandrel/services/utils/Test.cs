namespace Tandrel.Services;

/// <summary>Counts the bootstrap's starts; more than one in the log means static state has outlived a run.</summary>
public static class Test
{
    public static int counter;
}
