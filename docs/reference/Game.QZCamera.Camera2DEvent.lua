---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- Told the object concerned and a point: the world's x and y for drag starts and steps, the screen's, in pixels from the bottom left, for clicks and ends.
---@class Game.QZCamera.Camera2DEvent
---@field New fun(callback: fun(obj: Engine.SceneObject, posX: number, posY: number)): fun(obj: Engine.SceneObject, posX: number, posY: number) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Told the object concerned and a point: the world's x and y for drag starts and steps, the screen's, in pixels from the bottom left, for clicks and ends. nil, or anything but a function, is an error.
Game.QZCamera.Camera2DEvent = {}
