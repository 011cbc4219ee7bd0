---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Tools = Game.Tools or {}

---@class Game.Tools.ImageTools
---@field ClearCachedList fun()
---@field ComponentLoadImageAsync fun(behaviour: Engine.Component?, fullPath: string, imgWidth: integer, imgHeight: integer, onLoaded: (fun(obj: Engine.Sprite?))?)
---@field LoadImageAsync fun(fullPath: string, imgWidth: integer, imgHeight: integer, onLoaded: (fun(obj: Engine.Sprite?))?)
---@field LoadImageSync fun(fullPath: string, imgWidth: integer, imgHeight: integer): Engine.Sprite?
---@field SetLogoImageAsync fun(behaviour: Engine.Component?, imgLogo: Engine.Image?, localPath: string, imgWidth: integer, imgHeight: integer)
---@field SetLogoImageSync fun(imgLogo: Engine.Image?, localPath: string, imgWidth: integer, imgHeight: integer)
Game.Tools.ImageTools = {}
