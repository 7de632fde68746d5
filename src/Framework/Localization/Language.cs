namespace Velmor.Framework;

/// <summary>The languages that a system can report. A game says which of them it speaks.</summary>
public enum Language
{
    Unspecified,
    English,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    French,
    German,
    Italian,
    Japanese,
    Portuguese,
    Russian,
    Spanish,
}
