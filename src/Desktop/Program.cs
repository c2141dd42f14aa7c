using Sugarloft.Desktop;
using Sugarloft.Game;

return GameCommand.Parse(args, (data, network) => DesktopGame.Play(data, network, () => SugarloftGame.Start(SugarloftGame.FirstScene)));
