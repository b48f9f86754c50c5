/*
 * Reads all text files in a language's folder into one dictionary. LoadLanguage splits each file
 * into lines, ReadLine checks the form of a line, and AddText expands the tokens and stores the
 * result. A bad line is reported and skipped, so the rest of the file still loads.
 */
namespace ZizFramework.Interface;

// The text files: a line is empty, a comment, or "key;;text". The first text given for a key holds.
public sealed partial class LocalizationDataManager
{
    /// <summary>
    /// Any of these separates key from text, but reports name only the first.
    /// </summary>
    public string[] ContentDelimiter = [";;"];
    public char CommentCharacter = '#';
    public string NewlineToken = "_newline_";

    /// <summary>A text that is only this stands for its own key.</summary>
    public string KeyToken = "$";

    public bool LogDuplicateKeys = true;
    public bool LogInvalidDelimiterLine = true;
    public bool LogInvalidNoDelimiterLine = true;
    public bool DoLogToConsole = true;

    /// <summary>Collects what is wrong with the files in <see cref="LoadingProblems"/>.</summary>
    public bool DoLogLoadingProblemsToTempFile = true;

    private readonly List<string> _logProblems = [];

    public IReadOnlyList<string> LoadingProblems => _logProblems;

    /// <summary>
    /// "\r\n" comes first so that it counts as one break; otherwise each such line end would add an
    /// empty line and shift the reported line numbers.
    /// </summary>
    private static string[] NewlineSplit => ["\r\n", "\r", "\n"];

    public Dictionary<string, string> LoadLanguage(int languageIndex)
    {
        // The list then holds the problems of the latest load only.
        if (DoLogLoadingProblemsToTempFile)
            _logProblems.Clear();

        var folder = ResourcesFolderPrefix + GetLanguageDataForIndex(languageIndex).RootFolderLocation;
        var files = Resources.LoadAll<TextResource>(folder);
        if (files.Count == 0)
            Report($"No text files found for language index={languageIndex} at location=\"{folder}\"");

        Dictionary<string, string> texts = [];
        foreach (var file in files)
        {
            // Empty lines are kept in the split and skipped below, so that index + 1 is the line's
            // number in the file.
            foreach (var (index, line) in file.Text.Split(NewlineSplit, StringSplitOptions.None).Index())
            {
                if (line.Length > 0 && line[0] != CommentCharacter)
                    ReadLine(new FileLine(file.Name, index + 1, line), texts);
            }

            Resources.Unload($"{folder}/{file.Name}");
        }

        return texts;
    }

    private void ReadLine(FileLine line, Dictionary<string, string> texts)
    {
        var delimiter = ContentDelimiter[0];
        var isDelimited = ContentDelimiter.Any(line.Text.Contains);
        // Empty pieces are dropped, so "key;;" has one piece and is refused, as is "a;;b;;c" with
        // three.
        var pieces = line.Text.Split(ContentDelimiter, StringSplitOptions.RemoveEmptyEntries);
        if (isDelimited && pieces.Length == 2)
            AddText(line, pieces[0].Trim(), pieces[1].Trim(), texts);
        else if (isDelimited && LogInvalidDelimiterLine)
            Report($"Invalid {line}\nwrong amount of delimited (by \"{delimiter}\"content = {pieces.Length}");
        else if (!isDelimited && LogInvalidNoDelimiterLine)
            Report($"Invalid {line}\nnot a comment ({CommentCharacter}) nor a delimited line ({delimiter})");
    }

    private void AddText(FileLine line, string key, string value, Dictionary<string, string> texts)
    {
        // Replaced after trimming, so a line break at either end of the text survives.
        var text = value.Replace(NewlineToken, "\n");
        // With the default token, "Play;;$" stores "Play" under "Play".
        if (!texts.TryAdd(key, text == KeyToken ? key : text) && LogDuplicateKeys)
            Report($"Warning {line}\nKey = \"{key}\" already present with value = \"{texts[key]}\" new value = \"{value}\"");
    }

    private void Report(string problem)
    {
        if (DoLogToConsole)
            Log.Error(problem, this);

        if (DoLogLoadingProblemsToTempFile)
            _logProblems.Add(problem);
    }

    private readonly record struct FileLine(string File, int Number, string Text)
    {
        public override string ToString() => $"line in file {File}\" line {Number} \"{Text}\"";
    }
}
