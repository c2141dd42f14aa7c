namespace Zentrik;
