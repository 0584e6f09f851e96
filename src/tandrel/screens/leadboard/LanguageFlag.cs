namespace Kestrov;

/// <summary>The languages that have a flag on the leaderboard.</summary>
public enum LanguageFlag
{
    English,
    Russian,
    Spanish,
    German,
    French,
    Turkish,
    Portuguese,
    ChineseSimp,
    Japanese,
    Korean,
    Indonesian,
    Arabic,
}
