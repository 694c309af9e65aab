/*
 * Plays a whole round from each of three seeds and expects a winner.
 */
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class WholeRoundTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AClumsyUserPlaysFromTheOptionsToThePayout(int seed) => Assert.NotNull(SoakRound.Play(seed).Winner);
}
