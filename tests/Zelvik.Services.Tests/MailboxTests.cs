namespace Zelvik.Services.Tests;

public sealed class MailboxTests
{
    [Fact]
    public void AnswersComeInOrderOnALaterFrameAndNotBeforeTheirTime()
    {
        var mailbox = new Mailbox();
        var heard = "";
        mailbox.Post(() => heard += "late", afterSeconds: 1);
        mailbox.Post(() => mailbox.Post(() => heard += "c"));
        mailbox.Post(() => heard += "a");
        mailbox.Post(() => heard += "b");

        mailbox.Deliver(0.4f);
        Assert.Equal("ab", heard);
        mailbox.Deliver(0.4f);
        Assert.Equal("abc", heard);
        mailbox.Deliver(0.4f);
        Assert.Equal("abclate", heard);
    }
}
