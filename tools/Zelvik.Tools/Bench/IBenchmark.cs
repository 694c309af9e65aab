namespace Zelvik.Tools.Bench;

/// <summary>Measures some figures. Implementing this is enough for <c>bench</c> to print them.</summary>
internal interface IBenchmark
{
    /// <summary>Such a benchmark needs a display, and is run once for each way of drawing.</summary>
    bool OpensWindow => false;

    IEnumerable<Figure> Measure(BenchOptions options);
}
