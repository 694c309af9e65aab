using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Scenes;

/// <summary>
/// Where each node drew in the last picture, and so where the next one differs: wherever a node has appeared, gone, moved,
/// changed or come in front of another, and wherever one that changed in the last picture settles.
/// </summary>
internal sealed class Damage
{
    // More rectangles than this are drawn as the smallest few that hold them.
    private const int MostRects = 6;

    // Past so many, rectangles are first joined by where they lie, in a grid of this many cells across and down.
    private const int MostRectsToSort = 24;
    private const int Cells = 4;

    private readonly List<SKRectI> _rects = [];
    private Dictionary<Node, Footprint> _last = [];
    private Dictionary<Node, Footprint> _next = [];
    private int _rank;
    private int _furthestLastRank;

    public void Begin()
    {
        _next.Clear();
        _rects.Clear();
        (_rank, _furthestLastRank) = (0, -1);
    }

    /// <summary>Adds the next node in drawing order, back to front.</summary>
    public void Add(Node node, Footprint print)
    {
        print = print with { Rank = _rank++ };
        if (!_last.Remove(node, out var last))
        {
            _rects.Add(print.Ink);
            _next[node] = print with { Changed = true };
            return;
        }

        // A node drawn before one that was in front of it in the last picture has come forward.
        var cameForward = last.Rank < _furthestLastRank;
        _furthestLastRank = Math.Max(_furthestLastRank, last.Rank);
        var changed = cameForward || !print.LooksLike(last);
        if (changed)
        {
            _rects.Add(last.Ink);
        }

        // Art first drawn in a new pose is drawn differently from the next picture on, once it is kept in that pose.
        if (changed || last.Changed)
        {
            _rects.Add(print.Ink);
        }

        _next[node] = print with { Changed = changed };
    }

    /// <summary>The few rectangles that hold all that has changed, or null if that is most of the surface.</summary>
    public List<SKRectI>? End(SKRectI surface, float mostOfTheSurface)
    {
        foreach (var gone in _last.Values)
        {
            _rects.Add(gone.Ink);
        }

        (_last, _next) = (_next, _last);
        var rects = _rects.Select(rect => SKRectI.Intersect(rect, surface)).Where(rect => !rect.IsEmpty).ToList();
        if (rects.Count > MostRectsToSort)
        {
            rects = [.. rects.GroupBy(rect => (rect.MidX * Cells / surface.Width, rect.MidY * Cells / surface.Height))
                .Select(cell => cell.Aggregate(SKRectI.Union))];
        }

        rects = Merge(rects);
        return rects.Sum(Area) > mostOfTheSurface * Area(surface) ? null : rects;
    }

    /// <summary>Drops what was drawn last, when a picture has been drawn that this did not follow.</summary>
    public void Forget() => _last.Clear();

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static List<SKRectI> Merge(List<SKRectI> rects)
    {
        // Overlapping rectangles become one, and then the two that waste the least by joining, until there are few enough.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < rects.Count && !merged; i++)
            {
                for (var j = i + 1; j < rects.Count && !merged; j++)
                {
                    if (rects[i].IntersectsWith(rects[j]))
                    {
                        (rects[i], merged) = (SKRectI.Union(rects[i], rects[j]), true);
                        rects.RemoveAt(j);
                    }
                }
            }
        }

        if (rects.Count > MostRects)
        {
            var (best, waste) = ((0, 1), long.MaxValue);
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var extra = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                    (best, waste) = extra < waste ? ((i, j), extra) : (best, waste);
                }
            }

            rects[best.Item1] = SKRectI.Union(rects[best.Item1], rects[best.Item2]);
            rects.RemoveAt(best.Item2);
            return Merge(rects);
        }

        return rects;
    }

    /// <summary>How a node was drawn: where, within which clip, how faded, in which state and how sharp, in pixels.</summary>
    public readonly record struct Footprint(Matrix3x2 Place, SKRectI Clip, float Alpha, long Look, bool IsSteady, SKRectI Ink)
    {
        public int Rank { get; init; }

        public bool Changed { get; init; }

        public bool LooksLike(in Footprint other) =>
            Place == other.Place && Clip == other.Clip && Alpha == other.Alpha && Look == other.Look && Ink == other.Ink
            && IsSteady && other.IsSteady;
    }
}
