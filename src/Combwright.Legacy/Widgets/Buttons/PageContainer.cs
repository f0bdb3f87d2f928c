namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>Marks an object that holds the pages of a paging plane.</summary>
public sealed class PageContainer : Component;
