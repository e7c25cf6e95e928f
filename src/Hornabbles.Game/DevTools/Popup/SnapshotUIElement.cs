/*
 * Builds a snapshot's card: a heading with its name, kind and origin, and a panel that switches
 * between viewing and editing. The card writes to the SnapShot record directly and then calls
 * edited, which leaves the saving to the caller. Selection goes the other way: the tick starts
 * from isSelected and reports changes through select. LookOf gives each type its label and colour,
 * and the snapshot filters use the same labels.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>One snapshot in the list. Pressing it ticks it and folds its details out; pressing it again undoes both.</summary>
public static class SnapshotUIElement
{
    static readonly Color LastRestored = Color.Hex(0xFFEB04);

    public static (string Label, Color Color) LookOf(TypeSH type) => type switch
    {
        TypeSH.time => ("Automatic", new(0, 1, 1)),
        TypeSH.trigger => ("Event", new(1, 0, 0)),
        TypeSH.demand => ("Local", Color.Black),
        TypeSH.online => ("Downloaded", new(0, 1, 0)),
        _ => ("Imported", new(1, 0, 1)),
    };

    /// <param name="edited">Called when the record has been changed.</param>
    public static Node Build(SnapShot snapshot, bool isSelected, Action<bool> select, Action edited)
    {
        var (kind, color) = LookOf(snapshot.type);
        var tick = Check("Selected", isSelected).At(-560, 0).As(out Toggle selected);
        var title = Text(snapshot.name, 780).At(-90, 28).As(out Label name);
        // Marks the snapshot that was last restored, recognised by its file.
        if (snapshot.file == SnapshotStore.LastRestored)
            Outline(name, LastRestored);
        var type = Text(kind, 280, size: 40, align: TextAlign.Right).At(460, 28);
        // Black needs no outline to be read on the card, so only the other kinds get one.
        if (color != Color.Black)
            Outline(type.Get<Label>(), color);
        var panel = Details(snapshot, name, edited);
        // Joined after the tick has its starting value, so building a ticked card doesn't report a
        // selection.
        selected.Changed.Join(select);
        // The press flips the panel and gives the tick the same value, whose change then calls
        // select. The server id is left out while the snapshot has none.
        return Card(
            Heading(() => selected.IsOn = panel.Active = !panel.Active, tick, title, type,
                Note($"Branch {snapshot.branch}, {SaveText.Of(snapshot.Moment)}", 860).At(-50, -34),
                snapshot.idServer == SnapShot.NotUploaded ? null : ServerId(snapshot.idServer).At(500, -34)),
            panel);
    }

    /// <summary>Bright colours can be read on the card only with an outline.</summary>
    static void Outline(Label label, Color color) =>
        (label.Color, label.Material) = (color, LanguageWizard.MaterialPack.GetMaterial(FontMaterialPack.Outlined));

    static Node ServerId(int id) => Row(Kit.Picture("Kit/Cloud", 64, 48), Note(SaveText.Of(id), 130));

    static Node Details(SnapShot snapshot, Label title, Action edited)
    {
        // This toggle is never put on a node: it only holds the editing state, and its change
        // event swaps the two columns.
        var editing = new Toggle();
        var view = Column(
            Text(snapshot.description, Inner).As(out Label description),
            Row(Note($"{snapshot.os} {snapshot.version} {snapshot.author}", 508),
                Labelled("Important", 400, Check("MarkImportant", snapshot.important).As(out Toggle important)),
                Button("Edit", Tone.Quiet, () => editing.IsOn = true)));
        var editor = Column(
            Field("SnapshotName", Inner, "name").As(out InputField newName),
            Field("SnapshotDescription", Inner, "description").As(out InputField newDescription),
            Row(Button("Cancel", Tone.Quiet, () => editing.IsOn = false), Button("Save", Tone.Go, Save))).Hidden();
        // The fields are refilled from the record on entering and on leaving, so Cancel needs only
        // to switch the toggle off to discard what was typed.
        editing.Changed.Join(isOn =>
        {
            (newName.Text, newDescription.Text) = (snapshot.name, snapshot.description);
            (view.Active, editor.Active) = (!isOn, isOn);
        });
        important.Changed.Join(isOn =>
        {
            // The record has to change before edited is called, as the caller saves it there.
            snapshot.important = isOn;
            edited();
        });
        return FoldOut(view, editor);

        void Save()
        {
            // The record takes the typed texts before editing is switched off, because that switch
            // refills the fields from the record. In the other order the old name and description
            // would overwrite what was typed.
            title.Text = snapshot.name = newName.Text;
            description.Text = snapshot.description = newDescription.Text;
            editing.IsOn = false;
            edited();
        }
    }
}
