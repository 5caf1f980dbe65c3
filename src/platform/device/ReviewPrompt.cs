namespace Virida.Platform;

public enum ReviewChoice
{
    RemindLater,
    Cancel,
    Ok,
}

/// <summary>The state of the prompt that asks for a review in the store. It never asks of its own accord.</summary>
public sealed class ReviewPrompt : Facility
{
    private static readonly SaveKey<ReviewChoice> LastChoice = new("review.choice");

    public static ReviewPrompt Current => Host.Current.Use<ReviewPrompt>();

    public bool IsActive { get; set; }

    public bool IsShowing { get; set; }

    public void Choose(ReviewChoice choice)
    {
        IsShowing = false;
        Prefs.Set(LastChoice, choice);
        if (choice == ReviewChoice.Ok)
            Links.Open(Link.StorePage);
    }
}
