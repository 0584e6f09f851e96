namespace Kestrov;

/// <summary>Where the templates of views are kept among the resources.</summary>
public static class ViewResource
{
    public static string PathOf<TView>() where TView : UIElement => $"UI/{typeof(TView).Name}/{typeof(TView).Name}";
}
