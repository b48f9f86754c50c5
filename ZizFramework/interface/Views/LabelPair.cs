namespace ZizFramework.Interface;

/// <summary>Many views take either a plain or a rich label; the plain one wins, and having neither is fine.</summary>
public static class LabelPair
{
    public static void Write(Label? plain, RichLabel? rich, string text)
    {
        var label = plain != null ? plain : rich;
        if (label != null)
            label.Text = text;
    }

    public static void Write(Label? plain, RichLabel? rich, int number) => Write(plain, rich, number.ToString());
}
