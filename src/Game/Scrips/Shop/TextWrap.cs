using System.Text;

namespace Game;

/// <summary>Breaks a text into lines no wider than a number of Chinese characters; a Latin letter or digit counts half.</summary>
public static class TextWrap
{
    public static string Wrap(string text, float width)
    {
        var result = new StringBuilder(text.Length + 8);
        float line = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                result.Append(c);
                line = 0;
                continue;
            }
            float w = c < 0x2E80 ? 0.55f : 1f;
            // Punctuation hangs at the end of its line rather than opening the next.
            if (line + w > width && line > 0 && !IsPunctuation(c))
            {
                result.Append('\n');
                line = 0;
            }
            result.Append(c);
            line += w;
        }
        return result.ToString();
    }

    private static bool IsPunctuation(char c) => c is '.' or ',' or '!' or '?' or ':' or '，' or '。' or '！' or '？' or '：' or '、';
}
