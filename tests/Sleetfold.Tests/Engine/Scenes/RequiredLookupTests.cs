/*
 * Checks lookups that throw InvalidOperationException instead of returning null, using one scene
 * with an asking component, a label and a nested caption. The successful lookups are compared by
 * reference, so they must return the very instances added in the build. The failing ones are
 * compared by message, since that text is what tells a reader which object lacks which type.
 */
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Scenes;

/// <summary>The find-or-throw lookups: the found component when it is there, a message naming the object and the type when not.</summary>
public sealed class RequiredLookupTests
{
    [Fact]
    public void Lookups_ReturnTheComponent_OrNameTheObjectTypeAndAsker()
    {
        var asker = new BareComponent();
        var text = new UIText();
        var caption = new UIText();
        var d = TestHost.Start(s =>
        {
            s.CreateObject("asker").AddComponent(asker);
            s.CreateObject("label").AddComponent(text);
            // The caption sits two levels below the panel, so the search in children must go
            // deeper than the direct ones.
            s.CreateObject("panel").CreateChild("inner").CreateChild("caption").AddComponent(caption);
        });

        Assert.Same(text, asker.FindRequired<UIText>("label"));
        Assert.Same(text, d.FindRequired("label").RequireComponent<UIText>());
        Assert.Same(asker, asker.RequireComponent<BareComponent>());
        Assert.Same(caption, d.FindRequired("panel").RequireComponentInChildren<UIText>());

        // Lookups made through a component add its type as "needed by"; those made on a
        // GameObject, further down, have no asker to name and end after the type.
        Assert.Equal("'asker' has no UIText (needed by BareComponent).",
            Assert.Throws<InvalidOperationException>(() => asker.FindRequired<UIText>("asker")).Message);
        Assert.Equal("'asker' has no UIText (needed by BareComponent).",
            Assert.Throws<InvalidOperationException>(() => asker.RequireComponent<UIText>()).Message);
        Assert.Equal("'label' has no BareComponent.",
            Assert.Throws<InvalidOperationException>(() => d.FindRequired("label").RequireComponent<BareComponent>()).Message);
        Assert.Equal("'asker' has no UIText in its children.",
            Assert.Throws<InvalidOperationException>(() => d.FindRequired("asker").RequireComponentInChildren<UIText>()).Message);
        Assert.Contains("no object named 'nowhere'",
            Assert.Throws<InvalidOperationException>(() => asker.FindRequired<UIText>("nowhere")).Message);
    }
}
