/*
 * Plays the first-run tutorial from the start for each picture, up to the named lesson, or to the
 * summary when the lesson is null.
 */
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Shots;

/// <summary>Every step of the tutorial.</summary>
internal sealed class TutorialShots : IShotList
{
    /// <summary>
    /// Lessons count from 01. The fixed 14 to 16 follow on only while there are thirteen lessons.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. TutorialSteps.Lessons.Select((lesson, index) => Step($"{index + 1:00}-{lesson.Name}", () => Until(lesson.Name))),
        Step("14-summary", () => Until(null)),
        Step("15-points", () => Until(null).Tap("Points")),
        Step("16-cards", () => Until(null).Tap("Points").Tap("Got it")),
    ];

    private static Shot Step(string name, Func<TestGame> stage) => new($"tutorial-{name}", () => stage().Wait(1.2f));

    private static TestGame Until(string? lesson) => TutorialSteps.FirstRun().FollowTutorial(lesson);
}
