namespace Zelvik.Engine.Storage;

/// <summary>The kind of value stored under a preference key.</summary>
public enum PreferenceType
{
    None,
    Int,
    Long,
    Float,
    String,
}
