namespace Varnholt.Content.Hub.Onboarding;

/// <summary>What the player should do now, with the place to walk to or the button to tap for it.</summary>
internal readonly record struct Goal(string Text, Node? Place = null, Button? Button = null, bool ShowsDrag = false);
