namespace Zelvik.Game.Look.Dialogs;

/// <summary>A kind of dialog. A scene has at most one of each, so only different kinds can be open at once.</summary>
/// <param name="Build">Makes one, already on its node and hidden.</param>
public sealed record DialogTemplate(string Identifier, Func<MessagePanelView> Build);
