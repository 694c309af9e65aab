namespace Zelvik.Tools.Shots;

/// <summary>The screens and panels of one feature. Implementing this is enough for <c>shots</c> to render them.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
