namespace Tandrel.Services;

/// <summary>A way of keeping an object's state between runs, under keys that begin with a prefix.</summary>
public interface ISaver
{
    void Load(object obj, string keyPrefix);

    void Save(object obj, string keyPrefix);
}
