using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>A text field takes the typing ahead of the focus: what it keeps, and the keys it keeps from the focus.</summary>
public sealed class TextFieldTests
{
    private sealed record Rig(HeadlessDriver Driver, UITextField Field, UIText Shown, List<string> Events);

    // A field of five letters at most, and a focused button that a Space or Enter of the focus would press; the
    // scope's back press is logged.
    private static Rig Start()
    {
        var events = new List<string>();
        UITextField field = null!;
        UIText shown = null!;
        HeadlessDriver d = TestHost.Start(s =>
        {
            var scope = s.CreateObject("Panel").AddComponent(new FocusScope { WholeScene = true, Back = () => events.Add("back") });
            GameObject box = s.CreateObject("Field", new Vector3(640f, 400f, 0f));
            box.AddComponent<UIRect>().Size = new(300f, 60f);
            shown = box.AddComponent<UIText>();
            field = box.AddComponent(new UITextField { Display = shown, MaxLength = 5, Allows = char.IsLetter, Placeholder = "name" });
            field.OnSubmit.AddListener(() => events.Add("submit"));
            GameObject ok = s.CreateObject("Ok", new Vector3(640f, 200f, 0f));
            ok.AddComponent<UIRect>().Size = new(120f, 60f);
            ok.AddComponent<UIImage>();
            UIButton button = ok.AddComponent<UIButton>();
            button.OnClick.AddPersistent(() => events.Add("ok"));
            scope.FirstFocus = button;
        });
        d.PressKey(Key.Down);
        return new Rig(d, field, shown, events);
    }

    [Fact]
    public void Typing_KeepsTheAllowedCharactersUpToItsLength_AndShowsThemWithACaret()
    {
        Rig r = Start();
        Assert.Equal("name", r.Shown.Text);
        r.Driver.TypeText("ab1c");
        Assert.Equal("abc", r.Field.Text);
        Assert.Equal("abc|", r.Shown.Text);
        r.Driver.TypeText("defgh");
        Assert.Equal("abcde", r.Field.Text);
        Assert.Empty(r.Events);
        // A text given from outside (a stored name) is held to the same length.
        r.Field.Text = "vwxyzab";
        Assert.Equal("vwxyz|", r.Shown.Text);
    }

    [Fact]
    public void Backspace_Deletes_AndIsNoBackPress_UntilTheFieldIsOff()
    {
        Rig r = Start();
        r.Driver.TypeText("ab");
        r.Driver.PressKey(Key.Backspace);
        Assert.Equal("a", r.Field.Text);
        r.Driver.PressKey(Key.Backspace);
        r.Driver.PressKey(Key.Backspace);
        Assert.Equal("", r.Field.Text);
        Assert.Equal("name", r.Shown.Text);
        Assert.Empty(r.Events);

        // Switched off, the field types nothing, and Backspace is the focus's back press again.
        r.Field.GameObject.SetActive(false);
        r.Driver.TypeText("x");
        r.Driver.PressKey(Key.Backspace);
        Assert.Equal("", r.Field.Text);
        Assert.Equal(["back"], r.Events);
    }

    [Fact]
    public void SpaceAndEnter_AreTheFields_NotTheFocusedButtons()
    {
        Rig r = Start();
        r.Driver.Engine.Input.FeedKeyPress(Key.Space);
        r.Driver.TypeText(" ");
        r.Driver.Engine.Input.FeedKeyRelease(Key.Space);
        r.Driver.Step();
        Assert.DoesNotContain("ok", r.Events);
        r.Driver.PressKey(Key.Enter);
        Assert.Equal(["submit"], r.Events);
        // Escape stays the focus's.
        r.Driver.PressKey(Key.Escape);
        Assert.Equal(["submit", "back"], r.Events);
    }
}
