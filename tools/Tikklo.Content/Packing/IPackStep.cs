namespace Tikklo.Content;

/// <summary>One independent job of <c>pack</c>, run again only when one of its inputs has changed.</summary>
internal interface IPackStep
{
    /// <summary>The files and folders, from the checkout's root, that decide the output; the step's own code is one of them.</summary>
    IEnumerable<string> Inputs { get; }

    void Run(Workspace workspace, PackOutput output);
}
