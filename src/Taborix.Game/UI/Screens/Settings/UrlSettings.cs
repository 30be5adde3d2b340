namespace Core.Menu.MenuSO;

/// <summary>The web pages that the settings link to.</summary>
public sealed record UrlSettings(string Terms, string PrivacyPolicy) : IContentAsset<UrlSettings>
{
    public static string Folder => "config";

    public static UrlSettings Shipped => ContentLibrary.Current.Load<UrlSettings>("links");

    public static UrlSettings Read(ContentNode node) => new(node.Text("terms"), node.Text("privacyPolicy"));
}
