---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

---@class Game.QZCamera.BaseCamera2D : Game.QZCamera.AbstractCamera2D
---@field IsCanMoved boolean
---@field OnEventClick (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDragEnd (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDragStart (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDraging (fun(obj: Engine.SceneObject, posX: number, posY: number))?
Game.QZCamera.BaseCamera2D = {}
