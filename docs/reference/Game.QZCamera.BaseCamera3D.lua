---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The map camera that scenes and scripts use. Its callbacks concern a dragged or clicked object, so they stay silent unless a subclass picks one.
---@class Game.QZCamera.BaseCamera3D : Game.QZCamera.AbstractCamera3D
---@field IsCanMoved boolean # While this is off, drags, glides, tweens and zoom steps move nothing.
---@field OnEventClick (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDragEnd (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDragStart (fun(obj: Engine.SceneObject, posX: number, posY: number))?
---@field OnEventDraging (fun(obj: Engine.SceneObject, posX: number, posY: number))?
Game.QZCamera.BaseCamera3D = {}
