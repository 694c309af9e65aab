/*
 * Posts callbacks to the mailbox and steps the app frame by frame to see when and in which order
 * they run.
 */
using Zelvik.Engine;

namespace Zelvik.Services.Tests;

public sealed class MailboxTests
{
    [Fact]
    public void AnswersComeInOrderOnALaterFrameAndSurviveOneThatThrows()
    {
        var thrown = new List<Exception>();
        using var app = new App(new() { OnException = thrown.Add });
        var mailbox = GameServices.Current.Context.Mailbox;
        var heard = "";
        // Posted first but delayed, so it comes last, between frames 56 and 66.
        mailbox.Post(() => heard += "late", afterSeconds: 1);
        // The inner post is made while the others already wait, so c follows b.
        mailbox.Post(() => mailbox.Post(() => heard += "c"));
        mailbox.Post(() => heard += "a");
        mailbox.Post(() => throw new InvalidOperationException());
        mailbox.Post(() => heard += "b");

        Assert.Equal("", HeardAfter(frames: 1));
        Assert.Equal("abc", HeardAfter(frames: 55));
        Assert.Equal("abclate", HeardAfter(frames: 10));
        // The exception reaches the handler once and does not keep b from running.
        Assert.Single(thrown);

        string HeardAfter(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                app.Step();
            }

            return heard;
        }
    }
}
