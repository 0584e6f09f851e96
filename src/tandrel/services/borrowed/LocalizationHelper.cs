namespace Quillory;

/// <summary>Marks the texts that would go through translation.</summary>
public static class LocalizationHelper
{
    public static string GetLocalization(string term) => "Localization for " + term;
}
