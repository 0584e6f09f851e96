namespace Tamrel.Pools;

/// <summary>A list of pools for a loader to build.</summary>
public class TamPoolPreset : Record
{
    /// <summary>One pool: what it holds, how many to begin with and how far it may grow.</summary>
    public struct Item
    {
        /// <summary>Its name is the pool's name.</summary>
        public Template template;

        public int initialSize;
        public bool isGrow;
        public bool isLimitCapacity;

        /// <summary>The most instances a limited pool ever makes, the initial ones included.</summary>
        public int maxCapacity;

        /// <summary>For authoring tools; the pools do not read it.</summary>
        public bool isOpened;
    }

    public Item[] items = [];
}
