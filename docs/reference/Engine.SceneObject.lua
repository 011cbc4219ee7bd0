---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A node of the scene: a name, a transform and components.
---@class Engine.SceneObject : Engine.EngineObject
---@field NoTag string # (static read-only) The tag of an object that has none, "Untagged".
---@field activeInHierarchy boolean # (read-only) Whether it and all its ancestors are active.
---@field activeSelf boolean # (read-only) Its own active flag, which SetActive sets; it is active in the scene only when its ancestors are too.
---@field components Engine.Component[] # (read-only) The transform first, then the others in the order they were added.
---@field isTemplate boolean # (read-only) A template's objects lie outside the scene: they never wake and serve only to be copied.
---@field layer integer # From 0 to 31, 0 unless set; cameras and ray casts select objects by a mask of layers. Another number is an error. It is this object's own: the objects under it keep theirs.
---@field survivesSceneLoads boolean # Keeps a root object, with all that is under it, when another scene is loaded; off unless set. On an object that is not a root it has no effect while it stays under its parent.
---@field tag string # A word that Scene.FindWithTag and Camera.main look for, matched exactly, case included; "Untagged" unless set. Nil is an error; the empty word is a tag like any other.
---@field transform Engine.Transform # (read-only) Its transform, the first of its components; a RectTransform in the UI.
---@field AddComponent fun(self: Engine.SceneObject, type: class): Engine.Component # Adds a component of the class, with those it requires first, and returns it; it wakes and enables in this call when the object is active. A class may be added more than once. Transform hands back the transform it has; RectTransform, on an object with a plain transform, takes its place and pose. A class that is no component that can be added is an error, and so is a destroyed object.
---@field AddComponent fun(self: Engine.SceneObject, typeName: string): Engine.Component # Adds a component of the named class and returns it, as the form with a class does. An error naming the nearest class names when no component class has this name.
---@field Copy fun(self: Engine.SceneObject, parent?: Engine.Transform?): Engine.SceneObject # Copies the object and all that is under it into the scene, under the parent (a root when none), keeping its local pose and its own active flag. The copy is named "Name(Clone)" after the original; the objects under it keep their names. References between the copied objects lead to their copies; the saved members are set before anything wakes. Defaults: parent = nil.
---@field DestroyAfter fun(self: Engine.SceneObject, seconds: number) # Destroys the object at the end of the frame in which the scaled seconds have passed, active or not; 0 or less means the next frame's end. Under a time scale of 0 it waits; called again, the earlier of the two times ends it.
---@field GetComponent fun(self: Engine.SceneObject, type: class): Engine.Component? # Its first component of the class or of a class derived from it; nil when it has none, and for a class that is no component.
---@field GetComponent fun(self: Engine.SceneObject, typeName: string): Engine.Component? # The first component whose class, or one of its base classes, has this name; nil when it has none. An error naming the nearest class names when no component class has this name.
---@field GetComponentInChildren fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component? # The first component of the class on this object, active or not, and then on what is under it, depth first; inactive objects below are passed over unless includeInactive. Defaults: includeInactive = false.
---@field GetComponentInParent fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component? # The first component of the class on this object or its ancestors, nearest first; objects inactive in the scene are passed over unless includeInactive. Defaults: includeInactive = false.
---@field GetComponents fun(self: Engine.SceneObject, type: class): Engine.Component[] # All its components of the class, the transform first and the others in the order they were added.
---@field GetComponentsInChildren fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component[] # All components of the class on this object and what is under it, depth first; inactive objects below are passed over unless includeInactive. Defaults: includeInactive = false.
---@field GetOrAddComponent fun(self: Engine.SceneObject, type: class): Engine.Component # Its first component of the class, or a new one, added as AddComponent adds it, when it has none.
---@field New fun(name?: string): Engine.SceneObject # A new active object at the scene's root, at the origin, with a Transform and nothing else; named "SceneObject" unless given a name. Defaults: name = "SceneObject".
---@field New fun(name: string, ...: class): Engine.SceneObject # A new, active root of the scene at the origin, with its transform and then a component of each class in turn, each woken and enabled in this call. Classes are named by their tables, not by strings; one that is no component is an error.
---@field Send fun(self: Engine.SceneObject, method: string): boolean # Calls a method that takes no argument, by name, case included, on each component that has it, in the order of the components; an error from one is logged and the others still run. It reaches every method of that name, the components' own hooks such as OnEnable and OnDisable too, which then run out of turn: send only names of methods meant for it. Returns whether any had.
---@field SetActive fun(self: Engine.SceneObject, active: boolean) # Sets its own active flag; the same state again changes nothing. While its ancestors are active, hiding disables the components on it and under it, and showing enables them and, the first time, wakes them; under an inactive ancestor only the flag changes until that ancestor is shown.
Engine.SceneObject = {}

--- Adds a component of the class, with those it requires first, and returns it; it wakes and enables in this call when the object is active. A class may be added more than once. Transform hands back the transform it has; RectTransform, on an object with a plain transform, takes its place and pose. A class that is no component that can be added is an error, and so is a destroyed object.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@return T
function Engine.SceneObject.AddComponent(self, type) end

--- Its first component of the class or of a class derived from it; nil when it has none, and for a class that is no component.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@return T?
function Engine.SceneObject.GetComponent(self, type) end

--- The first component of the class on this object, active or not, and then on what is under it, depth first; inactive objects below are passed over unless includeInactive. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@param includeInactive? boolean
---@return T?
function Engine.SceneObject.GetComponentInChildren(self, type, includeInactive) end

--- The first component of the class on this object or its ancestors, nearest first; objects inactive in the scene are passed over unless includeInactive. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@param includeInactive? boolean
---@return T?
function Engine.SceneObject.GetComponentInParent(self, type, includeInactive) end

--- All its components of the class, the transform first and the others in the order they were added.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@return T[]
function Engine.SceneObject.GetComponents(self, type) end

--- All components of the class on this object and what is under it, depth first; inactive objects below are passed over unless includeInactive. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@param includeInactive? boolean
---@return T[]
function Engine.SceneObject.GetComponentsInChildren(self, type, includeInactive) end

--- Its first component of the class, or a new one, added as AddComponent adds it, when it has none.
---@generic T : Engine.Component
---@param self Engine.SceneObject
---@param type T
---@return T
function Engine.SceneObject.GetOrAddComponent(self, type) end
