namespace Sugarloft.Harness;
