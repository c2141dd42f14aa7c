using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Sugarloft.Engine;

/// <summary>
/// A line of text that the player edits while it is selected. Enter, Esc or a press elsewhere ends the editing.
/// </summary>
public class TextInput : Control, ISelectHandler
{
    private string text = "";
    private TextCaret? bar;
    private int typingReadInFrame;

    public event Action<string>? Changed;

    public event Action<string>? EditBegan;

    /// <summary>However the editing ends.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed; raised after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text, on one line and without reading tags. Put it under a clip if the text can outgrow it.</summary>
    public Label? Label
    {
        get;
        set
        {
            field = value;
            bar?.RemoveNow();
            bar = null;
            if (value is not null)
            {
                (value.Plain, value.Wrap, bar) = (true, false, TextCaret.On(value));
            }

            Show();
        }
    }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Given the text, the caret and a typed character, answers the character to insert, or '\0' to drop it.</summary>
    public Func<string, int, char, char>? Validate { get; set; }

    /// <summary>Setting it bypasses the limit and the filter, and puts the caret at the end.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    /// <summary>The index in <see cref="Text"/> at which typing goes in.</summary>
    public int Caret { get; private set; }

    public bool IsEditing { get; private set; }

    /// <summary>Puts the caret at an index of the text, kept within it and off the middle of a character.</summary>
    public void MoveCaret(int index)
    {
        var caret = Math.Clamp(index, 0, text.Length);
        Edit(text, caret > 0 && caret < text.Length && char.IsSurrogatePair(text, caret - 1) ? caret + 1 : caret);
    }

    private int Before => Caret - (Caret > 1 && char.IsSurrogatePair(text, Caret - 2) ? 2 : Math.Min(1, Caret));

    public void BeginEdit()
    {
        CanvasPointer.Selected = SceneObject;
        if (!IsEditing && IsRunning && IsInteractable)
        {
            // What was typed earlier in this frame was meant for something else.
            (IsEditing, typingReadInFrame) = (true, Time.FrameCount);
            Edit(text, text.Length);
            EditBegan?.Invoke(text);
        }
    }

    public void EndEdit()
    {
        if (IsEditing)
        {
            ReadTyping();
            IsEditing = false;
            Show();
            EditEnded?.Invoke(text);
        }

        if (CanvasPointer.Selected == SceneObject)
        {
            CanvasPointer.Selected = null;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEdit();
        if (IsEditing && Label is not null)
        {
            Edit(text, IndexNear(Label, Label.CanvasRect.ScreenToLocal(pointer.Position).X));
        }
    }

    void ISelectHandler.OnSelect() => BeginEdit();

    void ISelectHandler.OnDeselect() => EndEdit();

    protected override void Update()
    {
        if (IsEditing && !IsInteractable)
        {
            EndEdit();
        }
        else if (IsEditing)
        {
            ReadTyping();
            foreach (var key in Input.KeysDown)
            {
                Press(key);
            }
        }
    }

    protected override void OnDisable() => EndEdit();

    private void ReadTyping()
    {
        if (typingReadInFrame != Time.FrameCount)
        {
            typingReadInFrame = Time.FrameCount;
            foreach (var rune in Input.Typed)
            {
                Type(rune);
            }
        }
    }

    private void Type(Rune rune)
    {
        var typed = string.Concat(rune.ToString().Select(unit => Validate?.Invoke(text, Caret, unit) ?? unit));
        if (!typed.Any(char.IsControl) && (CharacterLimit <= 0 || text.Length + typed.Length <= CharacterLimit))
        {
            Edit(text.Insert(Caret, typed), Caret + typed.Length);
        }
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Edit(text[..Before] + text[Caret..], Before); break;
            case Key.Delete: Edit(text[..Caret] + text[After(Caret)..], Caret); break;
            case Key.Left: Edit(text, Before); break;
            case Key.Right: Edit(text, After(Caret)); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Escape: EndEdit(); break;
            case Key.Enter:
                EndEdit();
                Submitted?.Invoke(text);
                break;
        }
    }

    private int After(int index) => index == text.Length ? index : index + (char.IsSurrogatePair(text, index) ? 2 : 1);

    private int IndexNear(Label label, float x)
    {
        var index = 0;
        for (var letter = 0; index < text.Length && (label.PenAt(letter).X + label.PenAt(letter + 1).X) / 2 < x; letter++)
        {
            index = After(index);
        }

        return index;
    }

    private void Edit(string value, int caret)
    {
        var changed = text != value;
        (text, Caret) = (value, caret);
        Show();
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private void Show()
    {
        Label?.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        if (IsEditing)
        {
            bar?.Show(Caret - text.Take(Caret).Count(char.IsLowSurrogate));
        }
        else
        {
            bar?.Hide();
        }
    }
}
