---@meta
-- Generated from the bindings. Do not edit.

---@class WScrollRect : Engine.ScrollView
---@field OnDragBeginCallback (fun(x: number, y: number))?
---@field OnDragEndCallback (fun(x: number, y: number))?
---@field SetEnableMaxRect fun(self: WScrollRect, bVal: boolean)
---@field SetMaxShowRect fun(self: WScrollRect, x: number, y: number, width: number, height: number) # Limits the content to show the rectangle of that centre and size, in the content's own units, and turns max-rect mode on. The right limit counts from where the content stands now.
---@field SetPage fun(self: WScrollRect, bValue: boolean, speed: number)
---@field SetScrollVal fun(self: WScrollRect, val: number)
---@field SetVelocity fun(self: WScrollRect, x: number, y: number)
WScrollRect = {}
