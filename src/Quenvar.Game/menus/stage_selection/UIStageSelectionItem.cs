/*
 * Each look has a coloured and a greyscale element, and the setters fill the one that fits the
 * stage's state and switch the other off. UIStageSelection sets data, number and image when it
 * creates the card, and later drives the highlight and click through the animator.
 */
using System.Globalization;

/// <summary>A stage's card: in colour once it is completed, grey while it is open, and a lock before that.</summary>
public sealed class UIStageSelectionItem : Behaviour
{
    public string id = "";
    public required Image stageImage;
    public required Image greyscaleStageImage;
    public required Image borderImage;
    public required Image greyscaleBorderImage;
    public required Label stageText;
    public required Label greyscaleStageText;
    public required Sprite lockTexture;
    public required Button selectButton;
    public required StateMachine animator;
    public bool locked;

    public GameSceneData? SceneData { get; private set; }

    public void SetSceneData(GameSceneData data) => SceneData = data;

    /// <summary>
    /// Pads to two digits, so 7 reads "07" and 12 stays "12". A locked stage gets the greyscale
    /// number, as only completion counts here.
    /// </summary>
    public void SetStageNumber(int number, bool completed)
    {
        (completed ? stageText : greyscaleStageText).Text = number.ToString("00", CultureInfo.InvariantCulture);
        stageText.Entity.SetActive(completed);
        greyscaleStageText.Entity.SetActive(!completed);
    }

    public void SetStageImage(Sprite? texture, bool completed, bool locked)
    {
        // Kept as passed, even for a completed stage; UIStageSelection reads it to refuse a click.
        this.locked = locked;
        bool isOpen = !completed && !locked;
        (isOpen ? greyscaleStageImage : stageImage).Sprite = locked && !completed ? lockTexture : texture;
        stageImage.Entity.SetActive(!isOpen);
        borderImage.Entity.SetActive(!isOpen);
        greyscaleStageImage.Entity.SetActive(isOpen);
        greyscaleBorderImage.Entity.SetActive(isOpen);
    }

    public void SetSelected(bool selected) => animator.SetBool("Selected", selected);

    public void TriggerClick() => animator.SetTrigger("Click");

    public void Tint(Color color) =>
        stageImage.Color = greyscaleStageImage.Color = borderImage.Color = greyscaleBorderImage.Color = color;
}
