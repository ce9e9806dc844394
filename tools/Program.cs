using System.CommandLine;

RootCommand root = new("Tools for authoring and proving Marrowicks.");

return root.Parse(args).Invoke();
