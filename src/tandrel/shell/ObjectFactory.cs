namespace Kestrov;

/// <summary>Builds views, and anything else kept as a resource template, by path.</summary>
public static class ObjectFactory
{
    /// <summary>Returns the first <typeparamref name="T"/> on the new object or its active descendants.</summary>
    /// <exception cref="InvalidOperationException">No template is registered at the path.</exception>
    public static T? Create<T>(string aPath, Transform? aParent = null) where T : class
    {
        var template = Resources.Load<Template>(aPath);
        if (template is null)
        {
            var message = $"Can't create template `{aPath}`!";
            TDebug.Assert(true, message);
            throw new InvalidOperationException(message);
        }

        return template.Instantiate(aParent).GetInChildren<T>();
    }
}
