namespace Engine;

/// <summary>
/// Resource paths are keys, not file names: names separated by '/', relative to the content folder.
/// This checks their form and finds the files they name without ever leaving the content folder,
/// not even through a link, and matching every name exactly, whatever the file system's case rules.
/// </summary>
internal static class ContentPath
{
    // Links inside the content folder are followed, but a loop of them must end.
    const int MaxLinkHops = 32;

    // Windows opens these as devices in any folder, with any extension.
    static readonly HashSet<string> DeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    /// <summary>Why <paramref name="path"/> is not a resource path, or null when it is one.</summary>
    public static string? Problem(string? path)
    {
        if (string.IsNullOrEmpty(path)) return "the path is empty";
        if (path.Contains('\\')) return "it contains a backslash (the separator is '/')";
        if (path.Contains(':')) return "it contains ':' (no drive letters or streams)";
        if (path[0] == '/' || Path.IsPathRooted(path)) return "it is absolute";
        foreach (char c in path)
            if (char.IsControl(c) || c is '*' or '?' or '"' or '<' or '>' or '|') return $"it contains the character U+{(int)c:X4}";
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0) return "it has an empty segment";
            if (segment.Trim('.').Length == 0) return $"it has the segment '{segment}'";
            if (segment != segment.Trim()) return $"the segment '{segment}' begins or ends with a space";
            if (DeviceNames.Contains(segment.Split('.')[0])) return $"the segment '{segment}' names a device";
        }
        return null;
    }

    /// <summary>
    /// The full path of the file that <paramref name="relative"/> (a path without problems) names in
    /// <paramref name="root"/>, or null when there is none. <paramref name="escapes"/> tells that a
    /// link on the way leads out of the root.
    /// </summary>
    public static string? FindFile(string root, string relative, out bool escapes)
    {
        escapes = false;
        var found = Walk(root, relative.Split('/'), 0, ref escapes);
        if (found == null) return null;
        if (IsInside(root, Path.GetFullPath(found))) return found;
        escapes = true;
        return null;
    }

    public static bool IsInside(string root, string fullPath)
    {
        var prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return fullPath.StartsWith(prefix, StringComparison.Ordinal);
    }

    static string? Walk(string root, IReadOnlyList<string> segments, int hops, ref bool escapes)
    {
        string folder = root;
        for (int i = 0; i < segments.Count; i++)
        {
            var entry = FindExact(folder, segments[i]);
            if (entry == null) return null;
            if (entry.LinkTarget != null)
            {
                // Walk again from the root to where the link points, so the links on that way are checked too.
                if (hops >= MaxLinkHops) return null;
                var inside = Relative(root, Path.GetFullPath(entry.LinkTarget, folder));
                if (inside == null)
                {
                    escapes = true;
                    return null;
                }
                return Walk(root, inside.Concat(segments.Skip(i + 1)).ToList(), hops + 1, ref escapes);
            }
            bool last = i == segments.Count - 1;
            if (last) return entry is FileInfo ? entry.FullName : null;
            if (entry is not DirectoryInfo) return null;
            folder = entry.FullName;
        }
        return null;
    }

    /// <summary>The entry of exactly that name in the folder; a case-blind file system may offer others.</summary>
    static FileSystemInfo? FindExact(string folder, string name)
    {
        try
        {
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos(name))
                if (string.Equals(entry.Name, name, StringComparison.Ordinal)) return entry;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
        }
        return null;
    }

    /// <summary>The names leading from the root to a path inside it, or null for a path outside.</summary>
    static string[]? Relative(string root, string fullPath)
    {
        if (string.Equals(fullPath.TrimEnd(Path.DirectorySeparatorChar), root.TrimEnd(Path.DirectorySeparatorChar), StringComparison.Ordinal))
            return Array.Empty<string>();
        if (!IsInside(root, fullPath)) return null;
        var prefixLength = Path.EndsInDirectorySeparator(root) ? root.Length : root.Length + 1;
        return fullPath[prefixLength..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
    }
}
