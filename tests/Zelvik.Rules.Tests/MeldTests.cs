/*
 * Tests the meld checks one by one: runs, ace-high runs, trials and chaurels, ghars, sets, and the
 * type given to a group made by hand. The rows mostly differ in whether stars may fill gaps, how
 * the ace counts, and what a duplicate card does.
 */
using Zelvik.Rules.Melds;
using static Zelvik.Rules.Tests.Support.Hands;

namespace Zelvik.Rules.Tests;

public sealed class MeldTests
{
    /// <summary>
    /// The ace may be low or high but cannot join both ends, so K-A-2 fails. Stars help only after
    /// the maal is seen, one per missing rank: 4h 7h needs two, and Ad 10d needs three. Card order
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData("5s 3s 4s", true, true)]
    [InlineData("As 2s 3s", true, true)]
    [InlineData("Qs Ks As", true, true)]
    [InlineData("As Js Qs Ks", true, true)]
    [InlineData("3s 4s", false, false)]
    [InlineData("Ks As 2s", false, false)]
    [InlineData("3s 4s 5h", false, false)]
    [InlineData("3s 4s 4s 5s", false, false)]
    [InlineData("5s 5s 5s", false, false)]
    [InlineData("As 10s Qs Ks", false, false)]
    [InlineData("As 2s Qs Ks", false, false)]
    [InlineData("As As Js Qs Ks", false, false)]
    [InlineData("4h 6h *", false, true)]
    [InlineData("4h 7h *", false, false)]
    [InlineData("4h 6h 8h * *", false, true)]
    [InlineData("* * *", false, true)]
    [InlineData("Ad Qd *", false, true)]
    [InlineData("Ad 10d *", false, false)]
    [InlineData("Ad 10d * * *", false, true)]
    [InlineData("Ad 10d Jd Qd *", false, true)]
    public void Sequences(string text, bool beforeMaal, bool afterMaal)
    {
        var cards = Hand(text);

        // The pure check and the general one must agree while the maal is unseen.
        Assert.Equal(beforeMaal, SequenceCheckZelvik.IsPureSequenceAnyLength(cards));
        Assert.Equal(beforeMaal, SequenceCheckZelvik.IsSequenceAnyLength(cards, seenMaal: false));
        Assert.Equal(afterMaal, SequenceCheckZelvik.IsSequenceAnyLength(cards, seenMaal: true));
    }

    /// <summary>
    /// Only an ace, king and queen run counts, extended downwards. Ad Jd lacks both king and queen,
    /// so one star is too few.
    /// </summary>
    [Theory]
    [InlineData("Ad Kd Qd", true)]
    [InlineData("Ad Qd *", true)]
    [InlineData("Ad Jd *", false)]
    [InlineData("Ad Jd * *", true)]
    [InlineData("Ad 2d *", false)]
    [InlineData("Ad Ad Jd Qd Kd", false)]
    public void AceHighRuns(string text, bool expected) =>
        Assert.Equal(expected, SequenceCheckZelvik.IsSequenceOfAqk(Hand(text), seenMaal: true));

    /// <summary>
    /// Suits must differ, so a repeated 7s or 7c fails both checks. Four suits with a star pass
    /// only as a chaurel, while a three-card trial passes both.
    /// </summary>
    [Theory]
    [InlineData("7s 7h 7c", true, true)]
    [InlineData("7s 7s 7h", false, false)]
    [InlineData("7s 7h *", true, true)]
    [InlineData("7s 8s *", false, false)]
    [InlineData("7s * * *", true, true)]
    [InlineData("7s 7h 7c 7d *", false, true)]
    [InlineData("7s 7h 7c 7c", false, false)]
    [InlineData("7s 7h 7c 7s", false, false)]
    public void TrialsAndChaurels(string text, bool trial, bool chaurel) =>
        Assert.Equal((trial, chaurel), (TrialCheckZelvik.IsTrial(Hand(text)), TrialCheckZelvik.IsChaurel(Hand(text))));

    /// <summary>
    /// A ghar lacks one card for a meld: same suit one or two ranks apart, or same rank in two
    /// suits. An identical pair is not one, and 2s Ks does not wrap around.
    /// </summary>
    [Theory]
    [InlineData("5s 6s", true)]
    [InlineData("7s 5s", true)]
    [InlineData("Ks As", true)]
    [InlineData("As Qs", true)]
    [InlineData("9c 9d", true)]
    [InlineData("5s 8s", false)]
    [InlineData("As Js", false)]
    [InlineData("2s Ks", false)]
    [InlineData("5s 6h", false)]
    [InlineData("9c 9c", false)]
    public void Ghars(string text, bool expected) => Assert.Equal(expected, GharCheckZelvak.IsGhar(Hand(text)));

    /// <summary>
    /// 4c is a joker here and completes 7s 7h, but it cannot stand in for a third 9h.
    /// </summary>
    [Theory]
    [InlineData("9h 9h 9h", true)]
    [InlineData("7s 7h 8c", false)]
    [InlineData("7s 7h 4c", true)]
    [InlineData("9h 9h 4c", false)]
    public void SetsOfAManualDeclaration(string text, bool expected) =>
        Assert.Equal(expected, UtilityZelvik.IsValidSet(Hand(text, maal: "4d")));

    /// <summary>
    /// Three identical cards are typed as Sequence3, like a run. For a fresh player a star fills no
    /// gap, so 4s 5s * stays Incomplete.
    /// </summary>
    [Theory]
    [InlineData("", GroupType.Incomplete)]
    [InlineData("* *", GroupType.JokersGroup)]
    [InlineData("Kh Kh", GroupType.Twin)]
    [InlineData("Kh Kh Kh", GroupType.Sequence3)]
    [InlineData("6s 4s 5s 7s", GroupType.Sequence4)]
    [InlineData("10s Js Qs Ks As", GroupType.Sequence5)]
    [InlineData("4s 5s 6s 8s", GroupType.Incomplete)]
    [InlineData("4s 5s *", GroupType.Incomplete)]
    public void GroupsMadeByHand(string text, GroupType expected)
    {
        var group = new CardGroupZelvik(Hand(text));
        UtilityZelvik.UpdateSpecificGroupInPlayerNew(group, new());
        Assert.Equal(expected, group.Grouptype);
    }
}
