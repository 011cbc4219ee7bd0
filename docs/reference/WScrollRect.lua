---@meta
-- Generated from the bindings. Do not edit.

---@class WScrollRect : Engine.ScrollView
---@field OnDragBeginCallback (fun(x: number, y: number))?
---@field OnDragEndCallback (fun(x: number, y: number))?
---@field SetEnableMaxRect fun(self: WScrollRect, bVal: boolean)
---@field SetMaxShowRect fun(self: WScrollRect, x: number, y: number, width: number, height: number)
---@field SetPage fun(self: WScrollRect, bValue: boolean, speed: number)
---@field SetScrollVal fun(self: WScrollRect, val: number)
---@field SetVelocity fun(self: WScrollRect, x: number, y: number)
WScrollRect = {}
