---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Turns PNG and JPEG files outside the bundles into sprites, and remembers them by path. A path is a full file path or an http, https or "file://" address. Once a path is remembered, every load of it gives the remembered sprite at once, whatever size is asked for. A file or address that cannot be read gives a warning line, one that holds no PNG or JPEG an error line.
---@class Game.Tools.ImageTools
---@field ClearCachedList fun() # Forgets the sprites without destroying them.
---@field ComponentLoadImageAsync fun(behaviour: Engine.Component?, fullPath: string, imgWidth: integer, imgHeight: integer, onLoaded: (fun(obj: Engine.Sprite?))?) # As ImageTools.LoadImageAsync, but the load runs on the component and ends with it, and then never answers. A nil or destroyed component answers at once, with the remembered sprite or nil.
---@field LoadImageAsync fun(fullPath: string, imgWidth: integer, imgHeight: integer, onLoaded: (fun(obj: Engine.Sprite?))?) # Loads a PNG or JPEG from a path or address without waiting, and calls back with a sprite of the whole image, whatever size imgWidth and imgHeight ask for; nil when it cannot be loaded. An image loaded before may answer within this call.
---@field LoadImageSync fun(fullPath: string, imgWidth: integer, imgHeight: integer): Engine.Sprite? # Loads now a sprite of the part at the image's bottom left, imgWidth by imgHeight pixels; nil when the image is smaller, a size is 0 or less, or the file cannot be read.
---@field SetLogoImageAsync fun(behaviour: Engine.Component?, imgLogo: Engine.Image?, localPath: string, imgWidth: integer, imgHeight: integer) # Shows a picture file under the package's folder on the image, the whole picture whatever size is asked for, keeping the image transparent until the load, which runs on the component, has ended; a picture that cannot be loaded leaves the image's sprite as it was. Nothing for a missing image. A nil or destroyed component loads nothing and shows at once only a picture remembered already; one destroyed during the load leaves the image transparent.
---@field SetLogoImageSync fun(imgLogo: Engine.Image?, localPath: string, imgWidth: integer, imgHeight: integer) # Shows on the image the bottom left part, imgWidth by imgHeight pixels, of a picture file under the package's folder; nothing for a missing image, or a picture that is smaller or cannot be read.
Game.Tools.ImageTools = {}
