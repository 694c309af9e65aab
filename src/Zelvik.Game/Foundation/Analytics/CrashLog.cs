namespace Zelvik.Game.Foundation.Analytics;

/// <summary>Leaves a crash breadcrumb for each click of the button it is on. Without a name it uses the button's.</summary>
public sealed class CrashLog(string name = "") : Component
{
    public string Name { get; private set; } = name.Trim();

    public void LogClick()
    {
        if (Name.Length > 0)
        {
            ReportsLog.CrashLog($"Clicked_ {Name}");
        }
    }

    protected override void OnStart()
    {
        Name = Name.Length > 0 ? Name : Node.Name;
        if (Node is Button button)
        {
            Listen(button.Clicked, LogClick);
        }
    }
}
