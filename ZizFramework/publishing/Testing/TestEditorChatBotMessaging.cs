namespace ZizFramework.Publishing;

/// <summary>A placeholder of the test scenes, without behaviour.</summary>
public sealed class TestEditorChatBotMessaging : Component;
