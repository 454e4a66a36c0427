// Shared with Content, the tools and their tests (see Directory.Build.targets).
