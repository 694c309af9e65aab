namespace Zelvik.Tools.Bench;

/// <summary>Measures some figures. Implementing this is enough for <c>bench</c> to print them.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
