/// <summary>The pieces of the overlay on which the mascot talks.</summary>
public sealed class DialogueView
{
    /// <summary>The box round the message; it opens and closes by its x scale.</summary>
    public required Node dialogueParent { get; init; }

    /// <summary>Holds all but the hand, and is inactive while nothing is said.</summary>
    public required Node overlayParent { get; init; }

    /// <summary>Its pivot is the fingertip, and its offset counts from the centre of the screen.</summary>
    public required Box hand { get; init; }

    public required Label dialogue { get; init; }

    public required Label tapToContinueText { get; init; }

    public required Picture blackBg { get; init; }

    /// <summary>The screen-wide tap area.</summary>
    public required Button bgButton { get; init; }

    public required CutOut highlightMask { get; init; }

    public required Picture mascotImage { get; init; }

    public required Sprite talkingSprite { get; init; }

    public required Sprite thumbSprite { get; init; }

    public required Sprite sadSprite { get; init; }

    public required Speaker audioSource { get; init; }

    public required SoundClip dialogueClip { get; init; }

    public required SoundClip tapClip { get; init; }

    /// <summary>0 talks, 1 gives a thumb up and 2 is sad; any other state keeps the pose.</summary>
    public void Pose(int mascotState) => mascotImage.Sprite = mascotState switch
    {
        0 => talkingSprite,
        1 => thumbSprite,
        2 => sadSprite,
        _ => mascotImage.Sprite,
    };
}
