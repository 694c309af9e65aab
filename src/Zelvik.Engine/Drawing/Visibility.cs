using System.Runtime.CompilerServices;

// The caches of art are looked at directly, for what no picture shows: how often they paint and how much they hold.
[assembly: InternalsVisibleTo("Zelvik.Engine.Tests")]
