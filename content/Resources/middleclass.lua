-- Class library for game scripts: class(name[, super]), :subclass, :new / calling the class, initialize,
-- isInstanceOf, isSubclassOf, include (mixins with an `included` hook and `static` members), static members,
-- __tostring, metamethods inherited by subclasses, the `subclassed` hook and allocate.
--
-- Layout of a class table:
--   name, super, static, subclasses (weak keys),
--   __declaredMethods  what the class itself declared,
--   __instanceDict     the instances' metatable: declared plus inherited members.

local classlib = { _VERSION = "zenlo class 1.0" }

-- The __index entry of an instance dictionary: the dictionary itself, or the dictionary first and then
-- whatever the class declared as __index (a function or a table).
local function indexFor(klass, declared)
    local dict = klass.__instanceDict
    if declared == nil then
        return dict
    end
    if type(declared) == "function" then
        return function(self, key)
            local value = dict[key]
            if value ~= nil then return value end
            return (declared(self, key))
        end
    end
    return function(self, key)
        local value = dict[key]
        if value ~= nil then return value end
        return declared[key]
    end
end

-- The nearest declaration of name, from klass up through its superclasses.
local function inherited(klass, name)
    while klass do
        local value = rawget(klass.__declaredMethods, name)
        if value ~= nil then return value end
        klass = klass.super
    end
    return nil
end

-- Installs the effective value of name in klass and in every subclass that does not declare its own.
local function apply(klass, name, value)
    if name == "__index" then
        klass.__instanceDict.__index = indexFor(klass, value)
    else
        klass.__instanceDict[name] = value
    end
    for sub in pairs(klass.subclasses) do
        if rawget(sub.__declaredMethods, name) == nil then
            apply(sub, name, value)
        end
    end
end

local function declare(klass, name, value)
    rawset(klass.__declaredMethods, name, value)
    if value == nil and klass.super then
        value = inherited(klass.super, name)
    end
    apply(klass, name, value)
end

local function classToString(klass)
    return "class " .. tostring(klass.name)
end

local function callClass(klass, ...)
    return klass:new(...)
end

local function newClass(name, super)
    local dict = {}
    dict.__index = dict
    local klass = {
        name = name,
        super = super,
        static = {},
        __instanceDict = dict,
        __declaredMethods = {},
        subclasses = setmetatable({}, { __mode = "k" }),
    }
    if super then
        for key, value in pairs(super.__instanceDict) do
            dict[key] = value
        end
        dict.__index = indexFor(klass, inherited(super, "__index"))
        local superStatic = super.static
        setmetatable(klass.static, {
            __index = function(_, key)
                local value = rawget(dict, key)
                if value == nil then return superStatic[key] end
                return value
            end,
        })
    else
        setmetatable(klass.static, { __index = function(_, key) return rawget(dict, key) end })
    end
    setmetatable(klass, {
        __index = klass.static,
        __tostring = classToString,
        __call = callClass,
        __newindex = declare,
    })
    return klass
end

local function include(klass, mixin)
    assert(type(mixin) == "table", "mixin must be a table")
    for name, value in pairs(mixin) do
        if name ~= "included" and name ~= "static" then
            klass[name] = value
        end
    end
    if type(mixin.static) == "table" then
        for name, value in pairs(mixin.static) do
            klass.static[name] = value
        end
    end
    if type(mixin.included) == "function" then
        mixin:included(klass)
    end
    return klass
end

local function isClass(value)
    return type(value) == "table" and type(rawget(value, "__instanceDict")) == "table"
end

-- Members every class starts with.
local Base = {
    __tostring = function(self)
        return "instance of " .. tostring(self.class)
    end,

    initialize = function(self, ...) end,

    isInstanceOf = function(self, klass)
        if type(self) ~= "table" or not isClass(klass) then return false end
        local own = rawget(self, "class")
        if own == nil then own = self.class end
        return own == klass or (isClass(own) and own:isSubclassOf(klass))
    end,

    static = {
        allocate = function(self)
            assert(isClass(self), "Make sure that you are using 'Class:allocate' instead of 'Class.allocate'")
            return setmetatable({ class = self }, self.__instanceDict)
        end,

        new = function(self, ...)
            assert(isClass(self), "Make sure that you are using 'Class:new' instead of 'Class.new'")
            local instance = self:allocate()
            instance:initialize(...)
            return instance
        end,

        subclass = function(self, name)
            assert(isClass(self), "Make sure that you are using 'Class:subclass' instead of 'Class.subclass'")
            assert(type(name) == "string", "You must provide a name(string) for your class")
            local sub = newClass(name, self)
            self.subclasses[sub] = true
            self:subclassed(sub)
            return sub
        end,

        subclassed = function(self, other) end,

        isSubclassOf = function(self, other)
            if not isClass(self) or not isClass(other) then return false end
            local super = self.super
            while super do
                if super == other then return true end
                super = super.super
            end
            return false
        end,

        include = function(self, ...)
            assert(isClass(self), "Make sure you that you are using 'Class:include' instead of 'Class.include'")
            for _, mixin in ipairs({ ... }) do
                include(self, mixin)
            end
            return self
        end,
    },
}

function classlib.class(name, super)
    assert(type(name) == "string", "A name (string) is needed for the new class")
    if super ~= nil then
        assert(isClass(super), "the superclass must be a class")
        return super:subclass(name)
    end
    return include(newClass(name), Base)
end

setmetatable(classlib, {
    __call = function(_, ...) return classlib.class(...) end,
})

return classlib
