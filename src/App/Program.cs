using Engine.Sdl;

#if DEVELOPMENT_BUILD
var app = GloomManor.Facts with { IsDevelopmentBuild = true };
#else
var app = GloomManor.Facts;
#endif

try
{
    var data = new DiskFolder(DesktopServices.DataFolderOf(app));
    using var save = new SaveFile(data.Root);
    var services = DesktopServices.For(app, data, save) with { Log = Console.WriteLine };
    var icon = WindowIcon.ReadAhead(services, GloomManor.Icon);
    _ = GloomManor.ReadAhead(services.Content);
    using var window = new GameWindow(app.Title);
    var world = new World(window.Serve(services));
    window.Attach(world);
    window.SetIcon(icon);
    GloomManor.Start(world);
    window.Run();
    return 0;
}
catch (HostException lack)
{
    Console.Error.WriteLine(lack.Message);
    GameWindow.Refuse(app.Title, lack.Message);
    return 1;
}
