using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>A tab that lists groups, opens one to list its entries, and finds entries by a filter.</summary>
public abstract class BrowsingSection(string name) : CheatsUISection(name)
{
    const int MostMatches = 15;

    readonly Node list = Column();
    readonly InputField filterText = Field("Filter", 560, "filter").Get<InputField>();
    Node returnButton = null!;
    Node? openPanel;

    /// <summary>Null while the groups are listed.</summary>
    protected string? OpenGroup { get; private set; }

    protected abstract IEnumerable<string> Groups { get; }

    /// <summary>Opens an entry's fold-out and closes the one before it, or closes it if it is open.</summary>
    public void Fold(Node panel)
    {
        openPanel.Alive?.Active = false;
        openPanel = openPanel == panel ? null : panel;
        openPanel?.Active = true;
    }

    /// <summary>Those of the open group, or with none open of all groups, that match the filter.</summary>
    protected abstract IEnumerable<Node> Entries(string filter);

    protected virtual bool IsMarked(string group) => false;

    protected virtual Node? Footer() => null;

    protected override void OnWake()
    {
        returnButton = Button("Return", Tone.Quiet, () => Browse(null), 570).With(new Group());
        var clear = Kit.IconButton("Close", Tone.Plain, () => filterText.Text = "", RowHeight).Named("ClearFilter").Hidden();
        Node.Add(Page(Row(returnButton, filterText.Node, new Node("Clear", clear).Sized(RowHeight, RowHeight)), list, Footer()));
        filterText.Changed.Join(text =>
        {
            clear.Active = text.Length > 0;
            Show();
        });
    }

    protected override void OnEnable() => Browse(null);

    /// <summary>Opens a group, or with null goes back to the list of them.</summary>
    protected void Browse(string? group)
    {
        OpenGroup = group;
        returnButton.Get<Group>().SetUsable(group is not null);
        returnButton.Find<Label>()!.Text = group is null ? "< Return" : $"< Return from \"{group}\"";
        filterText.Text = "";
        Show();
    }

    void Show()
    {
        if (filterText.Text.Length > 0)
            list.Refill(Entries(filterText.Text).Take(MostMatches));
        else
            list.Refill(OpenGroup is null ? Groups.Select(GroupEntry) : Entries(""));
        list.FindAbove<ScrollView>()!.Offset = 0;
    }

    Node GroupEntry(string group) => Card(Heading(() => Browse(group),
        Text(group, 1000, size: 54).At(-100, 0),
        IsMarked(group) ? Kit.Alert().At(460, 0) : null,
        Kit.Icon("Arrow", 70).At(570, 0)));
}
