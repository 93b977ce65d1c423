namespace Zivuveri.Studio;

/// <summary>The interface's languages: simplified Chinese, traditional Chinese, Japanese and English.</summary>
public enum ui_language { cn, cn_t, ja, en }
